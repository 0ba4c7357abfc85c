using System.Security.Cryptography;

namespace com.kelvo.gamedata;

/// <summary>Obtains the binary that the manifest names, checks its digest and hands it to the reader.</summary>
public static class BinaryDataManager
{
    public static Action? OnInitialize { get; set; }

    internal static void ResetStatics() => OnInitialize = null;

    public static async Task<GameErrorCodes> loadLatestBinary(ManifestData manifestData)
    {
        // Despite the name the bytes are plain: any compression is the transport's.
        var file = manifestData.binPackage + ".bin.gz";
        var bytes = await SimpleBenchmark.instance.MeasureAsync(
            BenchmarkStrings.LoadGameData_BinaryDataManager_LoadBinary, () => GameDataStore.Fetch(file, manifestData.baseUrl));
        if (bytes is null)
        {
            Log.Error($"failed to get binary {manifestData.baseUrl}{file}");
            return GameErrorCodes.DATA_BINARY_DOWNLOAD;
        }

        if (await Background.Run(() => CalculateMD5(bytes)) != manifestData.package)
        {
            Log.Error("md5 mismatch");
            GameDataStore.Discard(file);
            return GameErrorCodes.DATA_BINARY_MD5_CHECK;
        }

        var result = Parse(bytes);
        if (result == GameErrorCodes.NONE)
        {
            OnInitialize?.Invoke();
        }

        return result;
    }

    public static string CalculateMD5(byte[] data) => Convert.ToHexStringLower(MD5.HashData(data));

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

    private static GameErrorCodes Parse(byte[] bytes)
    {
        using var timing = SimpleBenchmark.instance.Measure(BenchmarkStrings.LoadGameData_BinaryDataManager_ParseBinary);
        return BinaryData.instance.LoadBinaryFromBytesData(bytes);
    }
}
