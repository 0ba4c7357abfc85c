using System.Diagnostics;
using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.debug;

/// <summary>
/// Times the compression of a thumbnail and of one cached avatar picture. The engine keeps every picture uncompressed in
/// memory and has no compressed format to turn one into, so the test times the nearest thing it has, the careful PNG encoding
/// of the picture's pixels, which leaves the picture itself as it was.
/// </summary>
public static class TextureCompressionTest
{
    private const int ThumbnailItemId = 105;
    private const int AvatarItemId = 608;
    private const int AvatarVersion = 101;
    private const int AvatarSize = 2048;

    /// <summary>The body atlas of one item at one version, in the item's own folder of the item cache.</summary>
    public static string AvatarAtlasPath => Path.Combine(
        AssetStorage.StoragePath, $"{AvatarItemId}", $"{AvatarItemId}_v{AvatarVersion}_f2_s{AvatarSize}_body.png");

    public static async Task DoTest()
    {
        DebugLog("TextureCompressionTest.DoTest()");
        // The item's own record, by its id: an item stands at the position of its id, and where a table does not keep to that,
        // the record at the position would be another item's.
        var version = BinaryData.instance.GetItemById(ThumbnailItemId).ThumbnailVersion;
        var size = UtilityManager.instance.resManager.resData.itemThumbnailSize;
        var remote = FilenameHelper.GetItemThumbnailPath(ThumbnailItemId, version, size);
        var local = FilenameHelper.GetItemThumbnailSavePath(ThumbnailItemId, version, size);
        DebugLog($"loading thumbnail {remote} {local}");
        Test(await FileLoader.LoadTextureFromFile(remote, local, ""));

        if (File.Exists(AvatarAtlasPath))
        {
            DebugLog("loading avatar " + AvatarAtlasPath);
            Test(TextureUtils.GetTextureFromPath(AvatarAtlasPath));
        }
    }

    public static void PrintTextureDetails(Texture texture)
    {
        DebugLog("PrintTextureDetails " + texture.Name);
        DebugLog($"format {texture.FormatName}");
        DebugLog($"format {texture.GraphicsFormatName}");
    }

    public static void TestCompression(Texture texture, bool bHighQuality)
    {
        DebugLog($"TestCompression {texture.Name} {bHighQuality}");
        var watch = Stopwatch.StartNew();
        _ = texture.EncodePng();
        watch.Stop();
        DebugLog($"Compress time {FormatElapsed(watch.Elapsed)} highQuality {bHighQuality}");
    }

    /// <summary>Hours, minutes, seconds and hundredths, each in two digits.</summary>
    public static string FormatElapsed(TimeSpan elapsed) =>
        $"{(int)elapsed.TotalHours:00}:{elapsed.Minutes:00}:{elapsed.Seconds:00}.{elapsed.Milliseconds / 10:00}";

    public static void DebugLog(string text) => Log.Info(text);

    private static void Test(Texture? texture)
    {
        if (texture is null)
        {
            DebugLog("The texture could not be loaded.");
            return;
        }

        PrintTextureDetails(texture);
        TestCompression(texture, true);
        PrintTextureDetails(texture);
    }
}
