namespace com.kelvo.content;

/// <summary>A file that can be drawn on request. Paths that give the same bytes share a key, which is safe as a file name.</summary>
public sealed record Asset(string Key, Func<byte[]> Render)
{
    /// <summary>Whether the bytes are at hand and need no drawing, so that the file never waits behind pictures being drawn.</summary>
    public bool IsReady { get; init; }

    public string ContentType => Path.GetExtension(Key) switch
    {
        ".png" => "image/png",
        ".jpg" => "image/jpeg",
        ".json" => "application/json",
        ".zip" => "application/zip",
        _ => "application/octet-stream",
    };
}
