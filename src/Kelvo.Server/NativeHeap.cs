using System.Runtime.InteropServices;

namespace com.kelvo.server;

/// <summary>
/// Tunes the C allocator, which holds the pixels of every picture. By default it serves a block as large as the largest one freed so
/// far from its pools, and pictures are decoded and painted on many threads, each with a pool of its own: the freed pixels of one
/// picture were kept for the next, in whichever pool, so that a long session grew by several hundred megabytes. Where the C library
/// has no such pools, nothing changes.
/// </summary>
public static partial class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int MaximumArenasOption = -8;

    /// <summary>
    /// A block this large or larger, such as the pixels of a thumbnail, gets pages of its own, returned when it is freed.
    /// </summary>
    private const int MappingThreshold = 128 << 10;

    private const int Arenas = 2;

    private static bool _canTrim;

    /// <summary>Call it first: the pools that threads have made already stay.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            if (mallopt(MappingThresholdOption, MappingThreshold) == 0 || mallopt(MaximumArenasOption, Arenas) == 0)
            {
                Console.Error.WriteLine("The C library refused the settings of its memory pools.");
            }

            _canTrim = true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the one that has pools of this kind.
        }
    }

    /// <summary>Hands the pages that the pools hold free back to the system, on the pool, so that no frame waits for it.</summary>
    public static void Trim()
    {
        if (_canTrim)
        {
            ThreadPool.UnsafeQueueUserWorkItem(_ => TrimNow(), null);
        }
    }

    private static void TrimNow()
    {
        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            _canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint keep);
}
