using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace com.kelvo.benchmarks;

/// <summary>
/// What the resident memory of this process is made of, so that a rise can be traced: the system's own map of the pages that
/// are in memory, the C allocator's books, and the counters of the engine's caches. The parts of the C heap are what their
/// owners count; what the allocator holds beyond them is given as one more part.
/// </summary>
internal static class MemoryParts
{
    private const double Megabyte = 1e6;

    public static void Report(string prefix)
    {
        var mapped = Mapped();
        var heap = CHeap();
        var gc = GC.GetGCMemoryInfo();
        var kept = DrawingCache.KeptBytes + PixelMemory.Shared.IdleBytes;
        var pictures = Texture.LiveBytes;
        var (libraryCache, glyphs) = (SKGraphics.GetResourceCacheTotalBytesUsed(), SKGraphics.GetFontCacheUsed());
        var database = SQLitePCL.raw.sqlite3_memory_used();
        var heapOther = heap is var (used, _) ? used - kept - pictures - libraryCache - glyphs - database : double.NaN;
        Part("managed_committed", gc.TotalCommittedBytes);
        Part("kept_drawings", kept);
        Part("pictures", pictures);
        Part("drawing_library_cache", libraryCache);
        Part("glyphs", glyphs);
        Part("database", database);
        Part("c_heap_other", heapOther);
        Part("c_heap_free", heap?.Free ?? double.NaN);
        Part("compiled_code", mapped.Code);
        Part("libraries", mapped.Libraries);
        Part("gl", mapped.Gl);
        Part("rest", mapped.Resident - mapped.Code - mapped.Libraries - mapped.Gl - gc.TotalCommittedBytes
            - (heap is var (u, f) ? u + f : 0));

        void Part(string name, double bytes) => Rig.Report($"{prefix}_{name}", bytes / Megabyte, "MB");
    }

    /// <summary>
    /// The resident bytes of the whole process, of the code and stubs that the runtime made (in the memory that it maps twice,
    /// writable and executable, as it does by default), of mapped files, and of OpenGL's libraries.
    /// </summary>
    private static (double Resident, double Code, double Libraries, double Gl) Mapped()
    {
        double resident = 0, code = 0, libraries = 0, gl = 0;
        var name = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                name = fields.Length > 5 ? fields[5].Trim() : "";
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var bytes = 1024.0 * long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
                resident += bytes;
                if (name.StartsWith("/memfd:doublemapper", StringComparison.Ordinal))
                {
                    code += bytes;
                }
                else if (name.Contains("LLVM", StringComparison.Ordinal) || name.Contains("/dri/", StringComparison.Ordinal)
                    || name.Contains("libGL", StringComparison.Ordinal))
                {
                    gl += bytes;
                }
                else if (name.StartsWith('/'))
                {
                    libraries += bytes;
                }
            }
        }

        return (resident, code, libraries, gl);
    }

    /// <summary>What the C allocator has handed out, and what it holds free, over all its pools; null under another C library.</summary>
    private static (double Used, double Free)? CHeap()
    {
        try
        {
            var info = MallocInfo();
            return ((double)(info.InUseSmall + info.Mapped), info.Free);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Info MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastBins;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint MostUsed;
        public readonly nuint FastBinBytes;
        public readonly nuint InUseSmall;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }
}
