using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.social;

/// <summary>The page of one look from a profile's gallery: who made it, its photo and score, and what it is made of.</summary>
public sealed partial class LookDetailWidget : MenuDataHandler
{
    public const int MAX_ITEM_CAN_FIT_ON_PAGE = 6;

    private const int FirstTierWithRow = 2;

    private readonly List<ItemAndCurrenciesWithFixedSize> _basicItemDetailsViews = [];

    private ChallengeEntryImage? _challengeEntryImage;

    /// <summary>The id of the look's challenge entry.</summary>
    public string challengeId { get; private set; } = "";

    public bool isFollowingUser { get; private set; }

    /// <summary>Takes the keys that the data holds; data that is not such an object changes nothing.</summary>
    public override void SetData(string data)
    {
        try
        {
            var look = BackendJson.Read<LookDetailData>(data);
            (challengeId, isFollowingUser) = (look?.EntryId ?? challengeId, look?.IsFollowing ?? isFollowingUser);
        }
        catch (JsonException error)
        {
            KelvoLogger.LogException(error);
        }
    }

    public void Refresh()
    {
        _basicItemDetailsViews.Clear();
        _detailedItemParent.DestroyInmediateAllChildren();
        _challengeEntryImage = Profile.Instance?.GetProfileImage(challengeId);
        if (_challengeEntryImage is not { challengeEntry: { } entry } look)
        {
            // Nor does the shelf keep the items of the look shown before.
            _itemList.SetData([]);
            _noRows.Active = true;
            return;
        }

        _challengeSubmission.SetData(look);
        ShowMaker(entry, look.playerProfile);
        ShowItems(entry);
    }

    public void OnItemClick(int itemId) => PopupManager.Instance.ShowItemDetailPopup(itemId, UpdateViewItem);

    public void UpdateViewItem(int itemId)
    {
        if (_basicItemDetailsViews.Find(view => view.ItemId == itemId) is { } row)
        {
            FillRow(row, itemId);
            return;
        }

        var found = _basicItemDetailsViews.Count == 0 ? "empty" : "null";
        KelvoLogger.LogError(
            KelvoLoggerFeatureTypes.Branded_Chapters, $"EditorialItemsSection try to update view item: {itemId}, but got {found} view.");
    }

    public void OpenWidget(ItemDetailModel model)
    {
        _itemDetail.SetData(model);
        _itemDetail.Show();
        _carousel.TakesSwipes = false;
    }

    public void CloseWidget(ItemDetailModel model)
    {
        _itemDetail.Hide();
        _carousel.TakesSwipes = true;
    }

    // A visit starts without the item detail that the last one may have left open; the carousel takes swipes again and
    // starts on its first panel as it is enabled.
    protected override void OnEnabled()
    {
        _itemDetail.Node.Active = false;
        Refresh();
    }

    // Another player's look whose maker the page did not know when it loaded names no one: the player's own badge there would
    // claim the look for them, and a follow button would have no one to follow.
    private void ShowMaker(ChallengeEntry entry, PlayerProfile? owner)
    {
        var isOwn = entry.playerId == GlobalPlayer.Instance.PlayerId;
        _playerBadgeDetails.Node.Active = isOwn || owner is not null;
        if (isOwn)
        {
            _playerBadgeDetails.SetData();
        }
        else if (owner is not null)
        {
            _playerBadgeDetails.SetData(owner, isFollowingUser);
        }
    }

    private static bool IsForSale(ItemStruct item) =>
        item.ConsumableTierId < FirstTierWithRow && PriceHelper.GetItemPriceArray(item, out _).Any(amount => amount > 0);

    private static void FillRow(ItemAndCurrenciesWithFixedSize row, int itemId) =>
        row.SetData(itemId, showConsumableAlways: true, needTintPricing: false, charges: 0);

    // A look without items goes through here too, rather than stopping: the shelf must let go of the last look's items, and the
    // scroll area, left with no rows, must not stay elastic from a longer look before.
    private void ShowItems(ChallengeEntry entry)
    {
        var catalogue = BinaryData.instance;

        // Only an id above 0 can be known: an unknown id gives the all-zero record, whose id of 0 would pass for found.
        var known = entry.items.Select(item => item.itemId)
            .Where(id => id > 0 && catalogue.GetItemById(id).Id == id).Select(id => catalogue.GetItemById(id)).ToList();
        _itemList.ChallengeId = entry.challengeId;
        var forSale = known.DistinctBy(item => item.Id).Where(IsForSale).Select(item => new ItemDetailModel(item));
        _itemList.SetData([.. forSale.OrderBy(model => model.Brand.Length == 0)]);
        foreach (var item in known.Where(item => item.ConsumableTierId >= FirstTierWithRow))
        {
            // The page makes its rows in code, so a new row stands in for a copy of a row template.
            var row = _detailedItemParent.AddChild(new ItemAndCurrenciesWithFixedSize { OnClick = OnItemClick });
            FillRow(row, item.Id);
            _basicItemDetailsViews.Add(row);
        }

        _noRows.Active = _basicItemDetailsViews.Count == 0;

        // Each look's rows start at their top, rather than where the rows of the look shown before were left.
        _scrollRectNested.Offset = 0;
        _scrollRectNested.Movement =
            _basicItemDetailsViews.Count > MAX_ITEM_CAN_FIT_ON_PAGE ? ScrollMovement.Elastic : ScrollMovement.Clamped;
    }
}
