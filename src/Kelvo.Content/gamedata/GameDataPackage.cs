/*
 * Builds the binary, the tar of tables and the two settings files in the constructor, then only
 * looks them up by path. The binary and the tar each take an MD5 digest into their names. Manifest
 * announces those names without an extension, and Find answers to the same names with one, so the
 * two must change together.
 */
using System.Formats.Tar;
using System.Security.Cryptography;
using System.Text.Json;

namespace com.kelvo.content;

/// <summary>Everything the client downloads at start-up. The same edition always gives the same bytes and names.</summary>
public sealed class GameDataPackage
{
    public const string ManifestPath = "/sync/v1/enUk/manifest.json";
    public const string ConfigurationPath = "/json/gameConfig.gz";
    public const string StatusPath = "/json/gameStatus.gz";

    private const string ManifestVersion = "1.35.1";
    private const string PackageFolder = "/packages/";

    private readonly string _binaryDigest;
    private readonly string _binaryName;
    private readonly string _tablesName;

    public GameDataPackage(Edition edition)
    {
        Edition = edition;
        Binary = new CmsBinaryWriter(edition).Write();
        Tables = Tar(new Tables(edition).All());
        // Tables packs the configuration into the tar through the same method, so both copies
        // agree.
        Configuration = Settings.Configuration(edition.World).Json;
        Status = Settings.Status(edition.World).Json;

        // The client reuses a stored package by name, so the name follows the content.
        _binaryDigest = Digest(Binary);
        _binaryName = $"cms-{_binaryDigest}";
        _tablesName = $"tables-{Digest(Tables)}";
    }

    public Edition Edition { get; }
    public byte[] Binary { get; }
    public byte[] Tables { get; }
    public byte[] Configuration { get; }
    public byte[] Status { get; }

    /// <summary>The file at a path under the game-data address, or null. Despite their names, none is compressed.</summary>
    public byte[]? Find(string path, string gameDataAddress) => path switch
    {
        ManifestPath => Manifest(gameDataAddress),
        ConfigurationPath => Configuration,
        StatusPath => Status,
        _ when path == $"{PackageFolder}{_binaryName}.bin.gz" => Binary,
        _ when path == $"{PackageFolder}{_tablesName}.tar.gz" => Tables,
        _ => null,
    };

    private static string Digest(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    private static byte[] Tar(IEnumerable<Table> tables)
    {
        // The tar writer has to be disposed before ToArray, because disposal appends the blocks
        // that end the archive.
        using var stream = new MemoryStream();
        using (var tar = new TarWriter(stream, TarEntryFormat.Ustar, leaveOpen: true))
        {
            foreach (var table in tables)
            {
                using var content = new MemoryStream(table.Json);
                // A new entry would otherwise carry the current time, and the digest and name
                // would differ at each build.
                tar.WriteEntry(new UstarTarEntry(TarEntryType.RegularFile, table.FileName)
                {
                    DataStream = content,
                    ModificationTime = Calendar.Always,
                });
            }
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Built anew for each request, since the address comes from the caller. Trimming gives one
    /// slash before the folder whether or not the address ends in one.
    /// </summary>
    private byte[] Manifest(string gameDataAddress) => JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, object>
    {
        [ManifestVersion] = new
        {
            baseUrl = gameDataAddress.TrimEnd('/') + PackageFolder,
            package = _binaryDigest,
            binPackage = _binaryName,
            jsonPackage = _tablesName,
        },
    });
}
