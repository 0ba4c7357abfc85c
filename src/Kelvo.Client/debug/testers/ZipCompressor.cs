using System.IO.Compression;

namespace com.kelvo.debug;

/// <summary>Packs a settings file and some textures into an archive in the data folder.</summary>
/// <remarks>
/// A plain class in the debug tools' namespace: it needs nothing of a node's life, a developer makes it where it is wanted, and
/// every file of the client is in its folder's feature namespace. No editor sets its values: the settings'
/// bytes and the textures are given to its constructor, and a file name other than the default is set on its field.
/// </remarks>
public sealed class ZipCompressor(byte[] settingsFile, params Texture[] images)
{
    public string fileName = "compressed.zip";

    /// <summary>Where the archive goes.</summary>
    /// <remarks>The two folders are fixed and owe nothing to one packing, so they are the type's, and can be read without one.</remarks>
    public static string zipPath => Path.Combine(App.DataFolder, "debug");

    /// <summary>Where the packed files come from, named only in the opening line.</summary>
    public static string sourcePath => App.BuiltInFolder;

    /// <summary>Writes the archive and gives its path, so that the developer who packed it can open it without looking for it.</summary>
    public string Compress()
    {
        Log.Info($"Compressing \"{sourcePath}\".");
        using var memory = new MemoryStream();
        using (var archive = new ZipArchive(memory, ZipArchiveMode.Update, leaveOpen: true))
        {
            Add(archive, "settings.txt", settingsFile);
            Array.ForEach(images, image => Add(archive, image.Name + ".png", image.EncodePng()));
        }

        Log.Info("Created zip file in memory.");
        var path = Path.Combine(Directory.CreateDirectory(zipPath).FullName, fileName);
        using (var file = new FileStream(path, FileMode.Create, FileAccess.Write))
        {
            memory.Position = 0;
            memory.CopyTo(file);

            // The bytes are pushed to the file before the line says so, so a write that fails never follows that line.
            file.Flush();
            Log.Info("Wrote to destination file.");
        }

        return path;
    }

    private static void Add(ZipArchive archive, string name, byte[] bytes)
    {
        using var entry = archive.CreateEntry(name).Open();
        entry.Write(bytes);
    }
}
