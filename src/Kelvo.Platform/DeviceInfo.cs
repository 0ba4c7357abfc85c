using System.Runtime.InteropServices;

namespace com.kelvo.platform;

/// <summary>What reports may say about this computer: nothing that names it or its owner.</summary>
public static class DeviceInfo
{
    private const string IdKey = "deviceId";

    public static string Model { get; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static int ProcessorCount => Environment.ProcessorCount;

    public static string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>0, for unknown: there is no portable way to ask.</summary>
    public static int ProcessorMegahertz => 0;

    /// <summary>0, for unknown: there is no portable way to ask.</summary>
    public static int GraphicsMemoryMegabytes => 0;

    /// <summary>From 0 to 1; a desktop counts as fully charged.</summary>
    public static float BatteryLevel => 1;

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
