using Velmora.Platform.Scenes;

namespace Velmora.Platform.Tests.Scenes;

/// <summary>A script that throws from the one call named by <see cref="FaultAt"/>, and from its public
/// <see cref="Explode"/> operation when that arrives as a named message.</summary>
public sealed class Faulty : Script
{
    public string FaultAt { get; init; } = "";

    public static InvalidOperationException Boom(string where) => new($"boom in {where}");

    public void Explode() => throw Boom("message");

    protected internal override void Awake() => FailIf("Awake");

    protected internal override void OnEnable() => FailIf("OnEnable");

    protected internal override void Start() => FailIf("Start");

    protected internal override void Update() => FailIf("Update");

    protected internal override void OnDisable() => FailIf("OnDisable");

    protected internal override void OnDestroy() => FailIf("OnDestroy");

    protected internal override void OnPointerDown() => FailIf("OnPointerDown");

    private void FailIf(string call)
    {
        if (FaultAt == call) throw Boom(call);
    }
}
