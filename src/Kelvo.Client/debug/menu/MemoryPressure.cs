using com.kelvo.gamedata;
using com.kelvo.popups;

namespace com.kelvo.debug;

/// <summary>Takes memory that is never given back, to show how the game behaves when it runs short.</summary>
public static class MemoryPressure
{
    private const int Megabyte = 1 << 20;
    private const byte Filling = 64;

    private static readonly List<object> Hoard = [];

    internal static void ResetStatics() => Hoard.Clear();

    // The memory the process holds, not the managed heap alone: the texture filler's pixels lie outside that heap, and a figure
    // that left them out would not move as the filler fills.
    public static float GetCurrentMemory() => (float)Environment.WorkingSet / Megabyte;

    public static void FillMemory(int megabytes) => Hoard.Add(Take($"Allocating {megabytes}MB", () =>
    {
        var block = new byte[megabytes * Megabyte];
        Array.Fill(block, Filling);
        return block;
    }));

    /// <summary>Makes a square texture of that many thousand pixels a side; the caller keeps it.</summary>
    public static Texture AllocateTextureMemory(int thousands)
    {
        var side = thousands * 1024;
        var megabytes = side * side * 4 / Megabyte;
        return (Texture)Take($"Allocating {side}x{side} texture. {megabytes}MB", () =>
        {
            var texture = Texture.Solid(side, side, Rgba.White);
            texture.Name = $"Debug AllocateTextureMemory {megabytes} MB";
            return texture;
        });
    }

    public static void OnLowMemory()
    {
        var report = $"OnLowMemory {GetCurrentMemory()}MB";
        Log.Error(report);
        ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.MEMORY_LOW, report);
    }

    private static object Take(string announcement, Func<object> allocate)
    {
        Log.Info($"Before {GetCurrentMemory()}");
        Log.Info(announcement);
        var taken = allocate();
        Log.Info($"After {GetCurrentMemory()}");

        // A desktop sends no warning, so the runtime's own measure stands in for one.
        var memory = GC.GetGCMemoryInfo();
        if (memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes)
        {
            OnLowMemory();
        }

        return taken;
    }
}
