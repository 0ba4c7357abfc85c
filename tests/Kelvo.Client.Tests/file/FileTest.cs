using com.kelvo.file;

namespace com.kelvo.tests.files;

/// <summary>Base of tests that fetch assets from a loopback asset host.</summary>
public abstract class FileTest : BackendTest
{
    protected static FileManager Files => FileManager.instance;

    protected static byte[] Png(int width = 4, int height = 4)
    {
        using var texture = Texture.Solid(width, height, Rgba.White);
        return texture.EncodePng();
    }

    /// <summary>Publishes a file on the asset host and gives its full address.</summary>
    protected string Publish(string path, byte[] body)
    {
        Server.On($"GET /assets{path}", body);
        return $"{Server.Url}/assets{path}";
    }

    protected int DownloadsOf(string path) => Server.RequestsTo($"GET /assets{path}").Count;

    protected string OnDisk(string savePath) => $"{DataFolder}/assets{savePath}";

    protected void Store(string savePath, byte[] bytes) => AtomicFile.WriteAllBytes(OnDisk(savePath), bytes);
}
