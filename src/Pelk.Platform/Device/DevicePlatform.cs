/*
 * Lists the platforms a device can report, with Android as the zero default.
 */
namespace Pelk.Platform.Device;

public enum DevicePlatform
{
    Android,
    IPhone,
    MacOs,
    AppleTv,
    Windows,
    WindowsStore,
    Other,
}
