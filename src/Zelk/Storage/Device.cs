using Engine.Storage;

namespace Zelk.Storage;

public static class Device
{
    /// <summary>Both <see cref="DeviceIdDataProvider"/> choices give the installation's id: the web client has none of its own.</summary>
    public static string DEVICE_ID => Preferences.DeviceId;
}
