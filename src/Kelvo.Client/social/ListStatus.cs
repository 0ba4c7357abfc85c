namespace com.kelvo.social;

/// <summary>What lies over a list while it has no rows: a spinner, or a notice that it is empty or could not be loaded.</summary>
public sealed class ListStatus(Sprite emptyIcon, string emptyTitle, string emptyText) : Component
{
    private readonly Spinner _loading = new();
    private readonly Node _empty = Notice("Empty", emptyIcon, emptyTitle, emptyText);
    private readonly Node _failed =
        Notice("Failed", Icons.Offline, LocalizedTexts.PROFILE_LIST_FAILED_TITLE, LocalizedTexts.PROFILE_LIST_FAILED_TEXT);

    public void ShowLoading() => ShowOnly(_loading.Node);

    public void ShowLoaded(int rows) => ShowOnly(rows == 0 ? _empty : null);

    public void ShowFailed(int rows) => ShowOnly(rows == 0 ? _failed : null);

    protected override Node Build() =>
        Column("Status", _loading.Hidden(), _empty.Hidden(), _failed.Hidden()).CenterChildren().PassThrough().Overlay();

    private void ShowOnly(Node? shown)
    {
        foreach (var node in Node.Children)
        {
            node.Active = node == shown;
        }
    }
}
