namespace Velmora.Platform.Tweens;

/// <summary>Advances every tween once per frame on the frame clock.</summary>
public sealed class TweenRunner(Engine engine)
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    internal Tween Add(Tween tween)
    {
        tween.Begin(engine.Time.Time);
        _tweens.Add(tween);
        return tween;
    }

    internal void Update()
    {
        var now = engine.Time.Time;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            // Completion callbacks are game code; a tween that fails ends there, also when the fault is thrown on.
            var alive = false;
            try
            {
                engine.Guard.Evaluate((tween, now), static x => x.tween.Update(x.now), "A tween", null, out alive);
            }
            finally
            {
                if (!alive) tween.Kill();
            }
        }
        _tweens.RemoveAll(t => t.IsKilled || t.IsComplete);
    }
}
