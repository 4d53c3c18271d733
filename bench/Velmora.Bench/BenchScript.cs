using Velmora.Platform.Scenes;

namespace Velmora.Bench;

/// <summary>A small per-frame script, like the game's many little movers, that also counts the pointer passing over it.</summary>
public sealed class BenchScript : Script
{
    private float _phase;

    public float Value { get; private set; }

    public long Overs { get; private set; }

    /// <summary>The baseline's direct call of the same per-frame work.</summary>
    public void RunUpdate() => Update();

    protected override void Update()
    {
        _phase += Time.DeltaTime;
        Value = _phase * 0.5f + Value * 0.5f;
    }

    protected override void OnPointerOver() => Overs++;
}
