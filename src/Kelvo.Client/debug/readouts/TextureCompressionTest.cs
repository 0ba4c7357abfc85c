using System.Diagnostics;
using com.kelvo.files;
using com.kelvo.gamedata;

namespace com.kelvo.debug;

/// <summary>Times the compression of a thumbnail and a cached avatar picture. It encodes a copy.</summary>
public static class TextureCompressionTest
{
    private const int ThumbnailItemId = 105;
    private const string AvatarItemId = "608";

    public static async Task DoTest()
    {
        Log.Info("TextureCompressionTest.DoTest()");
        var version = BinaryData.instance.GetItemById(ThumbnailItemId).ThumbnailVersion;
        var size = UtilityManager.instance.resManager.resData.itemThumbnailSize;
        var remote = FilenameHelper.GetItemThumbnailPath(ThumbnailItemId, version, size);
        var local = FilenameHelper.GetItemThumbnailSavePath(ThumbnailItemId, version, size);
        Log.Info($"loading thumbnail {remote} {local}");
        Test(await FileLoader.LoadTextureFromFile(remote, local));

        var folder = Path.Combine(AssetStorage.StoragePath, AvatarItemId);
        if (Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*.png", SearchOption.AllDirectories).FirstOrDefault() is { } path)
        {
            Log.Info("loading avatar " + path);
            Test(TextureUtils.GetTextureFromPath(path));
        }
    }

    private static void Test(Texture? texture)
    {
        if (texture is null)
        {
            Log.Warning("The texture could not be loaded.");
            return;
        }

        Log.Info($"PrintTextureDetails {texture.Name}: format RGBA, {texture.Width}x{texture.Height}");
        Log.Info($"TestCompression {texture.Name} True");
        var watch = Stopwatch.StartNew();
        var compressed = texture.EncodeJpeg();
        Log.Info($@"Compress time {watch.Elapsed:hh\:mm\:ss\.ff} highQuality True");
        Log.Info($"PrintTextureDetails {texture.Name}: format JPEG, {compressed.Length} bytes");
    }
}
