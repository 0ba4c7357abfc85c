using System.Runtime.InteropServices;

namespace com.kelvo.platform;

/// <summary>What reports may say about this computer: nothing that names it or its owner.</summary>
public static class DeviceInfo
{
    private const string IdKey = "deviceId";

    public static string Model { get; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>A random id, made at first use and kept in the preferences.</summary>
    public static string UniqueId
    {
        get
        {
            if (Preferences.GetString(IdKey, "").Length == 0)
            {
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            }

            return Preferences.GetString(IdKey, "");
        }
    }
}
