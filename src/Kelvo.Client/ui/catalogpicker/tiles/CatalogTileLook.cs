namespace com.kelvo.ui.catalogpicker;

/// <summary>The marks that a tile can carry.</summary>
[Flags]
public enum TileMarks
{
    None = 0,
    Price = 1 << 0,
    MainButton = 1 << 1,
    WornLine = 1 << 2,
    RenewButton = 1 << 3,
    Unlimited = 1 << 4,
    ChargeBadge = 1 << 5,
    TopUpButton = 1 << 6,
    UnlockPrompt = 1 << 7,
    NewlyUnlocked = 1 << 8,
    KitLock = 1 << 9,
    LockIcon = 1 << 10,
    LockLabel = 1 << 11,
    Greyed = 1 << 12,
    FadedThumbnail = 1 << 13,
    Disabled = 1 << 14,
    ExpiredCover = 1 << 15,
}

/// <summary>Decides what an item's tile shows. Each step may overrule those before it.</summary>
/// <remarks>
/// The tile's look, its lock state included (<see cref="WithLocks"/>), is worked out from the item alone, apart from the drawing:
/// the steps that overrule one another then stand in one place in their order, each tile draws the outcome once, and a look can
/// be checked without a tile on screen.
/// </remarks>
public static class CatalogTileLook
{
    private const TileMarks Charges = TileMarks.ChargeBadge | TileMarks.TopUpButton;

    public static TileMarks Of(CatalogItemViewModel item, bool isMandatoryTutorialDone)
    {
        var marks = item.Type == CatalogItemTypes.Model
            ? TileMarks.None
            : WithKit(item, WithOwnership(item, item.IsConsumable ? OfConsumable(item, isMandatoryTutorialDone) : OfDurable(item)));
        marks = WithLocks(item, marks);
        return item is { ShowPurchasableTimer: true, IsExpired: true } ? WithExpiry(item, marks) : marks;
    }

    private static TileMarks OfDurable(CatalogItemViewModel item) => item switch
    {
        { isOwned: false } => item.selected ? TileMarks.MainButton : TileMarks.Price,
        { selected: true, isUsed: true, isBonusbarActive: true } => TileMarks.WornLine | TileMarks.Price | TileMarks.RenewButton,
        _ => TileMarks.WornLine | TileMarks.Price,
    };

    private static TileMarks OfConsumable(CatalogItemViewModel item, bool isMandatoryTutorialDone) => item switch
    {
        { isInfiniteCount: true } => TileMarks.Unlimited,
        { ChargeCount: < 0 } => TileMarks.None,
        { selected: true, ChargeCount: 0 } => TileMarks.ChargeBadge | TileMarks.MainButton,
        { selected: true } when isMandatoryTutorialDone && !item.IsExtenderLocked() => TileMarks.TopUpButton | TileMarks.Price,
        _ => TileMarks.ChargeBadge | TileMarks.Price,
    };

    private static TileMarks WithOwnership(CatalogItemViewModel item, TileMarks marks) =>
        item.NoOwnershipNeeded ? marks & ~(TileMarks.Price | TileMarks.Unlimited | Charges) : marks;

    private static TileMarks WithKit(CatalogItemViewModel item, TileMarks marks)
    {
        // A piece that a kit has just unlocked says so in gold where its price or its buy button would be, until the player
        // picks it; the look's checkout still asks for its price.
        if (!item.IsExtenderLocked())
        {
            return item is { IsInExtenderKit: true, isUnlocked: true, NewUnlock: true }
                ? (marks | TileMarks.NewlyUnlocked) & ~(TileMarks.Price | TileMarks.MainButton)
                : marks;
        }

        // Only a locked piece with no charges left is greyed and loses its charge marks: one that still has charges keeps
        // its white ground, its ink and the badge that counts what it may still use.
        marks = item.HasCharges() ? marks : (marks | TileMarks.Greyed) & ~Charges;
        return item.PromptUnlock
            ? (marks | TileMarks.MainButton | TileMarks.UnlockPrompt) & ~TileMarks.Price
            : (marks | TileMarks.Price) & ~TileMarks.MainButton;
    }

    // The tile's lock state. It updates no part of a tile: it adds the lock marks to the look, as the steps beside it add
    // theirs, and is named for that.
    private static TileMarks WithLocks(CatalogItemViewModel item, TileMarks marks)
    {
        if (item.IsExtenderLocked())
        {
            return marks | TileMarks.KitLock | (item.RequiresUnlockToBeUsed ? TileMarks.LockIcon : TileMarks.None);
        }

        if (!item.CanShow())
        {
            return marks;
        }

        if (!item.IsLockedConsumable() && !item.IsLockedDurable())
        {
            // A piece the player may wear stays tappable when it can no longer be bought: fading it out on its price alone
            // would keep an owned piece, whose sale has ended, out of the look.
            return item.isUsable || item.isPurchasable ? marks : marks | TileMarks.Disabled;
        }

        marks |= TileMarks.LockIcon | TileMarks.LockLabel;
        return item.isUsable ? marks : (marks | TileMarks.FadedThumbnail) & ~(TileMarks.ChargeBadge | TileMarks.WornLine | TileMarks.Price);
    }

    private static TileMarks WithExpiry(CatalogItemViewModel item, TileMarks marks)
    {
        marks &= ~(TileMarks.LockIcon | TileMarks.ChargeBadge);
        if (item.ChargeCount > 0)
        {
            return item.selected ? marks | TileMarks.TopUpButton : (marks | TileMarks.ChargeBadge) & ~TileMarks.TopUpButton;
        }

        marks |= TileMarks.ExpiredCover | TileMarks.LockIcon;
        return item.selected ? (marks | TileMarks.Price) & ~TileMarks.MainButton : marks;
    }
}
