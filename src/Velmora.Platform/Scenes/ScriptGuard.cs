using Velmora.Platform.Services;

namespace Velmora.Platform.Scenes;

/// <summary>
/// The one place where the engine calls into game code. In the game's mode a fault is logged with what
/// failed and the frame goes on; tests switch <see cref="Rethrow"/> on so a fault fails the test.
/// Callers pass state and a static lambda, so a call through the guard allocates nothing.
/// </summary>
public sealed class ScriptGuard(ILog log)
{
    public bool Rethrow { get; set; }

    /// <summary>Runs <paramref name="call"/>; false when it failed (and was logged).</summary>
    public bool Run<T>(T state, Action<T> call, object target, string? during = null)
    {
        try
        {
            call(state);
            return true;
        }
        catch (Exception e) when (!Rethrow)
        {
            Report(target, during, e);
            return false;
        }
    }

    /// <summary>One script's per-frame call: the engine makes one for every live script every frame, so it
    /// goes straight to the script rather than through a delegate.</summary>
    public void RunUpdate(Script script)
    {
        try
        {
            script.Update();
        }
        catch (Exception e) when (!Rethrow)
        {
            Report(script, null, e);
        }
    }

    /// <summary>Evaluates <paramref name="condition"/>; false when it failed (and was logged).</summary>
    public bool Evaluate<T>(T state, Func<T, bool> condition, object target, string? during, out bool value)
    {
        try
        {
            value = condition(state);
            return true;
        }
        catch (Exception e) when (!Rethrow)
        {
            Report(target, during, e);
            value = false;
            return false;
        }
    }

    private void Report(object target, string? during, Exception e) =>
        log.Error(during is null ? $"{target} failed: {e}" : $"{target} failed in {during}: {e}");
}
