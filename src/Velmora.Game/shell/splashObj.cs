using System.Collections;
using Velmora.Game.keys;
using Velmora.Platform.Scenes;
using Velmora.Platform.Timing;

namespace Velmora.Game.shell;

/// <summary>The splash scene: stays <see cref="TimeDelay"/> seconds, then opens the main menu.</summary>
public sealed class splashObj : Script
{
    public float TimeDelay = 2.5f;

    protected override void Start() => StartRoutine(NextLevel_Load());

    public IEnumerator NextLevel_Load()
    {
        yield return Wait.Seconds(TimeDelay);
        Engine.Scenes.Load(SceneNames.Mainmenu);
    }
}
