using Velmora.Game.shell;
using Velmora.Platform.Physics;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.rewarded;

/// <summary>
/// The watch button of a video-lock popup. It asks for a rewarded video as the requesting object; the reward
/// opens <see cref="Obj_To_Unlock"/> for good. <see cref="RewardInteger"/> says what kind of item that is:
/// 0 a menu kitty (a world button with a collider, unlocked at 1), 1 a salon item (a UI button, unlocked at 5).
/// </summary>
public sealed class RewardedVideoAdCaller : Script
{
    public const int MenuKitty = 0;
    public const int SalonItem = 1;

    public bool showPopup;
    public SceneObject? confirmationPopup;
    public int RewardInteger;
    public SceneObject? Obj_To_Unlock;
    public SceneObject? POpUp;

    public void WatchRewardedVideo() => RewardedRequest.Ask(this, showPopup, confirmationPopup);

    public void VideoWatches()
    {
        try
        {
            if (RewardInteger is not (MenuKitty or SalonItem)) return;
            var overlay = Obj_To_Unlock ?? throw new InvalidOperationException("no lock overlay to open");
            Engine.Prefs.SetInt(overlay.Name, RewardInteger == MenuKitty ? 1 : 5);
            overlay.SetActive(false);
            POpUp?.SetActive(false);
            var item = (overlay.Transform.Parent ?? throw new InvalidOperationException("the lock overlay covers no item")).SceneObject;
            if (RewardInteger == MenuKitty)
            {
                item.GetRequiredComponent<BoxCollider2D>().Enabled = true;
                item.GetRequiredComponent<SpriteButton>().Enabled = true;
            }
            else item.GetRequiredComponent<Button>().Interactable = true;
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }

    /// <summary>The popup stays open, so the player may try again.</summary>
    public void RewardedVideoFailed() { }
}
