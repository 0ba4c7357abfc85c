namespace com.kelvo.content;

/// <summary>A short film of a look, offered in the feed.</summary>
public sealed record Advert(
    int Id, int Version, int ThumbnailVersion, string Format, string RestartButtonLabel, IReadOnlyList<WornItem> Look);

internal sealed record AdvertTable(IReadOnlyList<Advert> Ads);
