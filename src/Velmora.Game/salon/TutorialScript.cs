using Velmora.Game.keys;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tweens;
using Velmora.Platform.UI;

namespace Velmora.Game.salon;

/// <summary>
/// The first-run lesson: the sign slides in and out, then a hand points at the wash button; pressing it
/// stores that the tutorial was played, lets the foam area make foam and shows where to rub.
/// </summary>
public sealed class TutorialScript : Script
{
    public static TutorialScript? instance;

    public SceneObject? WashBtn;
    public SceneObject? Tuto;
    public SceneObject? Hand1;
    public SceneObject? Hand2;
    public bool Firsttime;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        Firsttime = false;
        Tuto?.Transform.TweenLocalMoveY(1.73f, 0.4f).SetDelay(0.5f).OnComplete(SignOut);
    }

    private void SignOut() => Tuto?.Transform.TweenLocalMoveY(6.5f, 0.4f).SetDelay(1.5f).OnComplete(Unlock);

    private void Unlock()
    {
        if (WashBtn?.GetComponent<Button>() is { } wash) wash.Interactable = true;
        Hand1?.SetActive(true);
    }

    public void AnimBtn_Click()
    {
        WashBtn?.GetComponent<Animator>()?.SetBool("PlayAnim", true);
        Engine.Prefs.SetInt(PrefKeys.FirstTime, 1);
        Firsttime = true;
        Hand1?.SetActive(false);
        // A second press finds the rubbing hand already gone.
        if (Hand2 is not { IsDestroyed: false, IsDestroyPending: false } hand) return;
        hand.SetActive(true);
        hand.Destroy(2);
    }
}
