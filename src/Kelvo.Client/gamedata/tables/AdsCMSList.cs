using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.gamedata;

/// <summary>The definitions of the feed's video adverts.</summary>
public sealed class AdsCMSList : ParsedJsonData<AdsCMSList>
{
    public List<AdsCMS> ads { get; set; } = [];

    public bool TryGet(short id, [NotNullWhen(true)] out AdsCMS? advert) => ads.TryFind(row => row.Id == id, out advert);
}

/// <summary>Which files an advert has, and what its player's replay button says.</summary>
/// <remarks>Properties in place of fields, as in the game data's other tables; the JSON reader fills them by name.</remarks>
public sealed class AdsCMS
{
    public short Id { get; set; }

    [JsonProperty("version")]
    public int VideoVersion { get; set; }

    public int ThumbnailVersion { get; set; }

    public string Format { get; set; } = "";

    public string RestartButtonLabel { get; set; } = "";
}
