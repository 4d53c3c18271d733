/*
 * Reads the system's local time afresh on each access, so a later read can be earlier if the clock
 * is set back.
 */
namespace Velmora.Platform.Services;

public sealed class SystemClock : IClock
{
    public DateTime LocalNow => DateTime.Now;
}
