namespace Velmora.Platform.Input;

/// <summary>
/// What the devices reported during one frame, in the order it happened: a press and a release inside one
/// frame are two events, so no click or key press is lost however short it is.
/// </summary>
public readonly struct InputFrame(IReadOnlyList<InputEvent> events)
{
    private readonly IReadOnlyList<InputEvent>? _events = events;

    public static InputFrame Empty => default;

    public IReadOnlyList<InputEvent> Events => _events ?? [];

    public static InputFrame Of(params InputEvent[] events) => new(events);
}
