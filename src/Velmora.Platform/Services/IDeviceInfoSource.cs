/*
 * Supplies a DeviceInfo through a single read that takes no arguments.
 */
namespace Velmora.Platform.Services;

public interface IDeviceInfoSource
{
    DeviceInfo Read();
}
