using System.IO.Compression;

namespace com.kelvo.tests;

/// <summary>The packed pieces of art that an avatar's files are served as.</summary>
internal static class AvatarArchives
{
    /// <summary>A piece whose configuration says nothing.</summary>
    public static byte[] Empty()
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var config = zip.CreateEntry("config.json").Open();
            config.Write("{}"u8);
        }

        return bytes.ToArray();
    }
}
