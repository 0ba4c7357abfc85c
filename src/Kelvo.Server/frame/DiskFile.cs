namespace com.kelvo.server;

/// <summary>Writes beside the target and renames into place, so that nobody ever reads half a file.</summary>
internal static class DiskFile
{
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        using (var file = File.Create(draft))
        {
            // Keys and players' pictures are the owner's alone, and nothing else here needs to be shared.
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(file.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            file.Write(bytes);
        }

        File.Move(draft, path, overwrite: true);
    }
}
