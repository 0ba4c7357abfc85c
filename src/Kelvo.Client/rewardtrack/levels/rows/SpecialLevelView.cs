using com.kelvo.store;

namespace com.kelvo.rewardtrack;

/// <summary>The card of every fifth level: its job title and the items that it unlocks.</summary>
public sealed class SpecialLevelView : LevelRowView
{
    private const float TileHeight = 122;
    private const float DescriptionHeight = 38;
    private const int FewColumns = 2;

    private readonly Label _title = Label(Font.Title).Centered().OneLine();
    private readonly Label _description = Label(Font.Small, color: Palette.InkSoft).Centered().Lines(2);
    private readonly RewardInfoView _rewardInfo = new();
    private readonly Node _grid = Grid("Unlocks", SpecialLevelData.MAX_ITEMS_IN_A_ROW, TileHeight, Space.S);
    private readonly Node _cover = Fill(Palette.Page.WithAlpha(0.35f), Radii.Card).PassThrough().Node;
    private readonly List<ItemAndCurrenciesWithFixedSize> _tiles = [];

    public override void SetData(LevelCellData data)
    {
        var special = (SpecialLevelData)data;
        (_title.Text, _description.Text) = (special.Title, special.ItemsListData.Description);
        // A level without a description gives up the description's room, as the row's height leaves none for it.
        _description.Node.Active = !_description.Text.IsNullOrEmpty();
        _rewardInfo.SetData(special.RewardInfoData);
        ShowItems(special.ItemsListData);
        base.SetData(data);
    }

    public override void UpdateLeveView()
    {
        base.UpdateLeveView();
        _rewardInfo.SetGrayedOut(IsReached);
        _cover.KillTweens();
        _cover.Alpha = LevelsRewardsView.InvisibleAlpha;
        if (IsReached)
        {
            _cover.TweenAlpha(1, GreyOutSeconds).Eased(Ease.OutQuad);
        }
    }

    protected override Node Build() =>
        Box("SpecialLevel",
            Column("Card",
                Line(_rewardInfo),
                Column("Promotion", gap: Space.S, padding: (Space.M, 0, Space.M, Space.M),
                    _title, _description.High(DescriptionHeight), _grid)
                    .Justify(Align.Center).GrowTall(),
                _cover.Overlay())
                .Background(Gradient.Down(Palette.GoldWash, Palette.Paper), Radii.Card).Outlined(Palette.GoldLight).Inset((0, Space.XS)));

    private void ShowItems(ItemsListData items)
    {
        var count = items.ItemIds.Count;
        var columns = count is FewColumns or 2 * FewColumns ? FewColumns : SpecialLevelData.MAX_ITEMS_IN_A_ROW;
        // A row that is not full, such as a single unlock, sits in the middle of the card.
        (_grid.Get<GridLayout>()!.Count, _grid.Get<GridLayout>()!.Justify) = (columns, Align.Center);
        while (_tiles.Count < count)
        {
            _tiles.Add(_grid.AddChild(new ItemAndCurrenciesWithFixedSize()));
        }

        foreach (var (index, tile) in _tiles.Index())
        {
            tile.Node.Active = index < count;
            if (tile.Node.Active)
            {
                tile.SetData(items.ItemIds[index], items.IconUrls[index]);
                // The card's tiles are too low for the whole caption, so they show the item's name alone.
                tile.ShowNameOnly();
            }
        }
    }
}
