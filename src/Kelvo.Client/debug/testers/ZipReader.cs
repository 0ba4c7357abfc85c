using System.IO.Compression;

namespace com.kelvo.debug;

/// <summary>
/// Logs the texts of an archive and shows its last image. The engine draws a texture on a picture alone, so the one picture
/// stands for both the mesh and the sprite that would show it; and with no editor, the game is always running when it reads,
/// so the picture is always given the image. A plain class in the debug tools' namespace, as its packing counterpart is.
/// </summary>
public sealed class ZipReader(Picture picture)
{
    public void Read(string zipPath)
    {
        Log.Info($"Reading \"{zipPath}\".");
        using var archive = ZipFile.OpenRead(zipPath);
        foreach (var entry in archive.Entries)
        {
            if (entry.Name.EndsWith(".txt", StringComparison.OrdinalIgnoreCase))
            {
                LogLines(entry);
            }
            else if (entry.Name.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                ShowImage(entry);
            }
        }
    }

    private static void LogLines(ZipArchiveEntry entry)
    {
        using var reader = new StreamReader(entry.Open());
        while (reader.ReadLine() is { } line)
        {
            Log.Info(line);
        }
    }

    private void ShowImage(ZipArchiveEntry entry)
    {
        Log.Info($"Reading image \"{entry.Name}\", {entry.Length} bytes ({entry.CompressedLength} compressed).");
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];

        // One read of a deflated entry may give fewer bytes than asked for, so the buffer is filled to its end.
        stream.ReadExactly(bytes);

        // An entry that does not decode is a damaged archive as far as the reader goes: the reading ends with an error that
        // names the entry, rather than leaving the picture showing an image that was never in the archive.
        var texture = Texture.Decode(bytes) ?? throw new InvalidDataException($"{entry.Name} is not a picture.");
        texture.Name = entry.Name;
        picture.Texture = texture;
    }
}
