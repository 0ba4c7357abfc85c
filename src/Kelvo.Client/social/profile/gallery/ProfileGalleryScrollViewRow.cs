namespace com.kelvo.social;

/// <summary>Two looks side by side.</summary>
public sealed class ProfileGalleryScrollViewRow : RecyclerCell
{
    public const int Slots = 2;
    public const float Height = 226.5f;

    // The two slots are made with the row, as its layout is built in code around them; a read-only list, since no one puts
    // other slots in their place.
    public readonly IReadOnlyList<ProfileGalleryItem> items = [.. Enumerable.Range(0, Slots).Select(_ => new ProfileGalleryItem())];

    // A property whose setter is private rather than a field: only SetData changes it.
    /// <summary>Whether the row's looks can be picked, as its latest data said.</summary>
    public bool isSelectable { get; private set; }

    public void SetData(int startingIndex, List<ChallengeEntryImage> looks, Action<ProfileGalleryItem>? onClicked, bool isSelectable)
    {
        this.isSelectable = isSelectable;
        foreach (var (slot, item) in items.Index())
        {
            item.SetData(looks.ElementAtOrDefault(startingIndex + slot), onClicked, isSelectable);
        }
    }

    public override void RefreshCellView()
    {
        foreach (var item in items)
        {
            item.Refresh();
        }
    }

    protected override Node Build() =>
        Row("LookRow", gap: Space.M, padding: (Space.L, 0, Space.L, Space.M),
            [.. items.Select(item => item.Split().High(Height - Space.M))]);
}
