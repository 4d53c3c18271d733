namespace Velmora.Platform.Tests.Support;

/// <summary>The calls test scripts received, in the order they came.</summary>
public sealed class CallLog
{
    private readonly List<Call> _calls = [];

    public IReadOnlyList<Call> Calls => _calls;

    public void Add(string who, string what, long frame) => _calls.Add(new Call(who, what, frame));

    /// <summary>What <paramref name="who"/> received, in order.</summary>
    public List<string> Of(string who) => _calls.Where(c => c.Who == who).Select(c => c.What).ToList();

    /// <summary>Every call of one kind as "who.what@frame", in order.</summary>
    public List<string> Named(params string[] whats) =>
        _calls.Where(c => whats.Contains(c.What)).Select(c => c.ToString()).ToList();

    public int IndexOf(string who, string what) => _calls.FindIndex(c => c.Who == who && c.What == what);

    public long FrameOf(string who, string what) =>
        _calls.Single(c => c.Who == who && c.What == what).Frame;

    public override string ToString() => string.Join(", ", _calls);
}
