using com.kelvo.ui.components;

namespace com.kelvo.rewards;

/// <summary>A video advert's tile in the home feed.</summary>
/// <remarks>Init-only properties in place of fields: a tile is filled once, when it is built, and only read after.</remarks>
public sealed class AdBannerData : BaseTileData
{
    private const float Height = 233;

    public AdBannerData() => collapsedSize = Height;

    public short Id { get; init; }

    public string VideoUrl { get; init; } = "";

    public string ImageURL { get; init; } = "";

    public string RestartButtonLabel { get; init; } = "";

    public List<RewardItemData> Rewards { get; init; } = [];
}
