/*
 * Selects the curve Easing.Apply gives a tween's progress; tweens default to OutQuad.
 */
namespace Velmora.Platform.Tweens;

public enum Ease
{
    Linear,
    OutQuad,
    InQuad,
    InOutQuad,
}
