using System.Security.Cryptography;

namespace com.kelvo.gamedata;

/// <summary>Obtains the binary that the manifest names, checks its digest and hands it to the reader.</summary>
public static class BinaryDataManager
{
    // One hasher serves every digest; the lock keeps it whole should two callers ever ask at once.
    private static readonly MD5 md5 = MD5.Create();

    /// <summary>Called after a successful parse; nothing sets it.</summary>
    public static Action? OnInitialize;

    internal static void ResetStatics() => OnInitialize = null;

    /// <summary>The binary that the entry names, checked and read into <see cref="BinaryData.instance"/>.</summary>
    /// <param name="manifestData">The manifest's entry.</param>
    /// <param name="binaryData">
    /// Not used: there is one set of records, and the binary is always read into it. Optional for that reason, so that a caller
    /// need not name a reader that is never read.
    /// </param>
    public static async Task<GameErrorCodes> loadLatestBinary(ManifestData manifestData, BinaryData? binaryData = null)
    {
        // Despite the name the bytes are plain: any compression is the transport's.
        var file = manifestData.binPackage + ".bin.gz";
        // The digest is checked as part of the fetch, so that a damaged copy can be fetched once more; the load's timing
        // therefore covers the check, and the second fetch when there is one.
        var (bytes, arrived) = await SimpleBenchmark.instance.MeasureAsync(
            BenchmarkStrings.LoadGameData_BinaryDataManager_LoadBinary,
            () => GameDataStore.FetchChecked(file, manifestData.baseUrl, bytes => Checked(bytes, manifestData.package)));
        if (bytes is null)
        {
            return arrived ? GameErrorCodes.DATA_BINARY_MD5_CHECK : NotFetched(manifestData.baseUrl + file);
        }

        var result = Parse(bytes);
        if (result == GameErrorCodes.NONE)
        {
            OnInitialize?.Invoke();
        }

        return result;
    }

    public static string CalculateMD5(byte[] data)
    {
        lock (md5)
        {
            return Convert.ToHexStringLower(md5.ComputeHash(data));
        }
    }

    /// <summary>Empties a folder and leaves the folder itself.</summary>
    public static void DeleteDirectory(string dirPath)
    {
        var folder = new DirectoryInfo(dirPath);
        if (!folder.Exists)
        {
            return;
        }

        Log.Info($"Delete all files and sub-folder from {dirPath}.");
        Array.ForEach(folder.GetFiles(), file => file.Delete());
        Array.ForEach(folder.GetDirectories(), child => child.Delete(recursive: true));
    }

    private static Task<byte[]?> Checked(byte[] bytes, string digest)
    {
        if (CalculateMD5(bytes) == digest)
        {
            return Task.FromResult<byte[]?>(bytes);
        }

        Log.Error("md5 mismatch");
        return Task.FromResult<byte[]?>(null);
    }

    private static GameErrorCodes NotFetched(string address)
    {
        Log.Error($"failed to get binary {address}");
        return GameErrorCodes.DATA_BINARY_DOWNLOAD;
    }

    private static GameErrorCodes Parse(byte[] bytes)
    {
        using var timing = SimpleBenchmark.instance.Measure(BenchmarkStrings.LoadGameData_BinaryDataManager_ParseBinary);
        return BinaryData.instance.LoadBinaryFromBytesData(bytes);
    }
}
