using System.Runtime.InteropServices;

namespace com.kelvo.desktop;

/// <summary>
/// Caps the C allocator's memory pools. Pictures are decoded and painted on many pool threads, and by default each of them
/// keeps the native memory it freed in a pool of its own, so that a long session grew by several hundred megabytes.
/// </summary>
internal static partial class AllocatorArenas
{
    private const int MaximumArenasOption = -8;
    private const int Arenas = 2;

    /// <summary>Applies the cap where the C library has it; elsewhere nothing changes.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            if (mallopt(MaximumArenasOption, Arenas) == 0)
            {
                Console.Error.WriteLine("The C library refused to cap its memory pools.");
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the one that has pools of this kind: nothing to cap.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
