namespace Velmora.Platform.Services;

public sealed class SystemClock : IClock
{
    // The one place the game reads the wall clock: the banned property is its implementation.
#pragma warning disable RS0030
    public DateTime LocalNow => DateTime.Now;
#pragma warning restore RS0030
}
