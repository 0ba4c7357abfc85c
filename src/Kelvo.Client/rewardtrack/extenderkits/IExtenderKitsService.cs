using com.kelvo.popups;

namespace com.kelvo.rewardtrack;

/// <summary>What the purchase of an extender kit changed about one item.</summary>
public sealed record ExtenderKitItemUpdateData(short ItemId, bool IsUnlock, int ChargesAdded);

/// <summary>Offers extender kits, and tells what a bought one has changed.</summary>
public interface IExtenderKitsService
{
    Signal<List<ExtenderKitItemUpdateData>> OnItemsUpdated { get; }

    /// <summary>The popup that offers the kit for one of its items; null for an unknown kit.</summary>
    IPopupData? GetToasterData(short productId, int itemId);
}
