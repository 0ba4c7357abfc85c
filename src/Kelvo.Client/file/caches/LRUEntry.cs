namespace com.kelvo.file;

/// <summary>What a cache deletes when it lets an entry go.</summary>
public enum LRUType
{
    None,
    File,
    Folder,
}

/// <summary>One file or folder of a cache.</summary>
public sealed class LRUEntry
{
    public string filename = "";

    /// <summary>When it was last used, in seconds since 1970.</summary>
    public long lastAccessedTS;

    public ulong bytesSize;
}
