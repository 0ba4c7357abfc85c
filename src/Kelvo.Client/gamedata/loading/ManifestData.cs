namespace com.kelvo.gamedata;

/// <summary>
/// The manifest's entry for one client version: where the two packages lie and what they are called. A key that the entry
/// leaves out reads as an empty text rather than null: the names are joined into paths and stored as settings, where both mean
/// that there is no package.
/// </summary>
public sealed class ManifestData
{
    public string baseUrl = "";

    /// <summary>The MD5 digest of the binary, in lower-case hexadecimal digits.</summary>
    public string package = "";

    public string binPackage = "";
    public string jsonPackage = "";
}
