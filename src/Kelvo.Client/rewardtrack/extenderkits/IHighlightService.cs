namespace com.kelvo.rewardtrack;

/// <summary>Knows which items an extender kit has unlocked and the player has not tried yet.</summary>
public interface IHighlightService
{
    /// <summary>Dispatched once for each item that was counted into its categories or out of them.</summary>
    Signal OnHighlightedCategoriesUpdated { get; set; }

    void AddHighlightedItems(List<short> itemIds);

    void RemoveHighlightedItem(short itemId);

    bool IsItemNewHighlighted(short itemId);

    /// <summary>Whether a new item lies in a category below this one.</summary>
    bool IsCategoryNewHighlighted(short categoryId);
}
