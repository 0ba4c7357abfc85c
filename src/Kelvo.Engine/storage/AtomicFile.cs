using System.Text;

namespace com.kelvo.engine;

/// <summary>Writes beside the target and renames into place, so that a reader finds the old file or the whole new one.</summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text, bool ownerOnly = false) =>
        WriteAllBytes(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    public static void WriteAllBytes(string path, byte[] bytes, bool ownerOnly = false) =>
        Write(path, file => file.Write(bytes), ownerOnly);

    /// <summary>
    /// Moves a file that cannot be used out of the way under a name of its own, "{path}.{mark}", numbered when that is taken, so
    /// that no file set aside earlier is overwritten. Gives the new path.
    /// </summary>
    public static string SetAside(string path, string mark)
    {
        for (var number = 1; ; number++)
        {
            var aside = number == 1 ? $"{path}.{mark}" : $"{path}.{number}.{mark}";
            if (!File.Exists(aside))
            {
                File.Move(path, aside);
                return aside;
            }
        }
    }

    public static void Write(string path, Action<Stream> fill, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            using (var file = new FileStream(temporary, options))
            {
                fill(file);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
