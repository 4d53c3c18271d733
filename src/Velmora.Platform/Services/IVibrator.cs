/*
 * Triggers a vibration whose length and strength the caller cannot choose.
 */
namespace Velmora.Platform.Services;

public interface IVibrator
{
    void Vibrate();
}
