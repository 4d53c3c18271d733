using System.Collections;
using Velmora.Game.keys;
using Velmora.Platform.Audio;
using Velmora.Platform.Scenes;
using Velmora.Platform.Timing;

namespace Velmora.Game.salon;

/// <summary>The tutorial's foam area: foam once the wash button was pressed; the first rub starts the way to the salon.</summary>
public sealed class BubblesWorkTuto : Script
{
    public ObjectTemplate? Bubbles_Prefab;
    public SceneObject? obj;
    public bool one_Time;

    protected override void Start() => one_Time = true;

    protected override void OnPointerOver()
    {
        if (TutorialScript.instance is not { Firsttime: true } || Bubbles_Prefab is null) return;
        obj = FoamStep.MakeBubble(this, Bubbles_Prefab);

        if (!one_Time) return;
        one_Time = false;
        StartRoutine(GoToSalon());
    }

    public IEnumerator GoToSalon()
    {
        yield return Wait.Seconds(3);
        Find("DoneSound")?.GetComponent<AudioSource>()?.Play();
        yield return Wait.Seconds(2);
        Engine.Scenes.LoadAsync(SceneNames.Working);
    }
}
