using Velmora.Game.keys;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.rewarded;

/// <summary>
/// The salon's video locks. An item is unlocked while its lock value is not a multiple of 4: the first start
/// writes 4 (locked), a watched video 5, and <see cref="Incre_Prefs"/> steps a value on, which can lock an item
/// again at the next multiple of 4.
/// </summary>
public sealed class Working_LockHandle : Script
{
    public SceneObject? VideoLock_Popup;
    public SceneObject? WatchBtn;
    public List<SceneObject> On_Video_Lock = [];
    public SceneObject? ClickedBtn;
    public int p;

    protected override void Start()
    {
        var prefs = Engine.Prefs;
        if (prefs.GetInt(PrefKeys.FirstTimerr) == 0)
        {
            prefs.SetInt(PrefKeys.FirstTimerr, 1);
            foreach (var overlay in On_Video_Lock) prefs.SetInt(overlay.Name, 4);
        }
        Refresh(log: false);
    }

    /// <summary>A lock overlay was tapped: the popup's watch button will open that one.</summary>
    public void VideoLockClick()
    {
        ClickedBtn = Engine.UI.Selected;
        WatchBtn!.GetRequiredComponent<RewardedVideoAdCaller>().Obj_To_Unlock = ClickedBtn;
        VideoLock_Popup!.SetActive(true);
    }

    public void Incre_Prefs(SceneObject obj1)
    {
        var prefs = Engine.Prefs;
        p = prefs.GetInt(obj1.Name) + 1;
        prefs.SetInt(obj1.Name, p);
        Engine.Log.Info(obj1.Name + " : " + prefs.GetInt(obj1.Name));
        Refresh(log: true);
    }

    private void Refresh(bool log)
    {
        foreach (var overlay in On_Video_Lock)
        {
            var unlocked = Engine.Prefs.GetInt(overlay.Name) % 4 != 0;
            if (log) Engine.Log.Info(unlocked ? "Not Lock" : "Lock");
            overlay.SetActive(!unlocked);
            if (overlay.Transform.Parent?.SceneObject.GetComponent<Button>() is { } item) item.Interactable = unlocked;
        }
    }
}
