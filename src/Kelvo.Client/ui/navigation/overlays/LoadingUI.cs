/*
 * Holds the card, the spinner and the words in one container, which ShowLoadingUI and
 * HideLoadingUI switch as a whole, while Initialize settles whether the card and the words show
 * within it.
 */
namespace com.kelvo.ui.navigation;

/// <summary>A spinner in the middle of its parent, perhaps on a card and over a few words. It starts hidden.</summary>
public sealed class LoadingUI : Component
{
    private readonly Label _statementText = Label(Font.Small, color: Palette.InkSoft).Centered().Hidden();
    private readonly Node _bg = Box("Card").Card(Radii.Sheet).Overlay(-Space.XL).Hidden();
    private readonly Node _loadingContainer;

    public LoadingUI() =>
        _loadingContainer = Column("Loading", gap: Space.M, _bg, new Spinner(), _statementText)
            .CenterChildren().Pin(Anchor.Center).Hidden();

    public void ShowLoadingUI() => _loadingContainer.Active = true;

    public void HideLoadingUI() => _loadingContainer.Active = false;

    public void Initialize(bool showBG, string? statement)
    {
        if (showBG)
        {
            _bg.Active = true;
        }

        _statementText.Text = statement ?? "";
        // A null or empty statement hides the label, so a later call without words also takes away
        // those of an earlier one.
        _statementText.Node.Active = !string.IsNullOrEmpty(statement);
    }

    protected override Node Build() => Box("LoadingUI", _loadingContainer).Overlay().PassThrough();
}
