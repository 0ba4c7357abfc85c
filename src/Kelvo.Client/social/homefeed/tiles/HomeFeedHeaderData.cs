using com.kelvo.leaderboards;
using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>The feed's first tile: the masthead and, where that feature is on, the fashion status panel.</summary>
/// <remarks>It is in the social namespace with the rest of the home feed, as every file of the client is in its folder's feature
/// namespace.</remarks>
public sealed class HomeFeedHeaderData : BaseTileData
{
    public const float LOGO_AND_PIGGY_BANK_HEIGHT = 72;
    public const float FASHION_STATUS_PANEL_HEIGHT = 115;
    public const float SPACING_TO_NEXT_TILE = 12;

    public HomeFeedHeaderData(FashionStatusPanelData fashionStatusPanelData)
    {
        FashionStatusPanelData = fashionStatusPanelData;
        var panelHeight = fashionStatusPanelData.IsEnabled ? FASHION_STATUS_PANEL_HEIGHT : 0;
        collapsedSize = LOGO_AND_PIGGY_BANK_HEIGHT + panelHeight + SPACING_TO_NEXT_TILE;
    }

    public FashionStatusPanelData FashionStatusPanelData { get; }
}
