/*
 * Runs the sheet from opening to removal. Show adds one to the stage, OnCreated places it out of
 * view and slides it in, and Close slides it out and then destroys it. In between, Toggle keeps at
 * most one article open.
 */
using com.kelvo.platform;

namespace com.kelvo.analytics;

/// <summary>The help desk's articles under the player's details, on a sheet that slides up over everything else.</summary>
public sealed partial class HelpSheet(HelpPage page) : Component
{
    private const float SlideSeconds = 0.3f;

    private HelpArticleView? _openArticle;

    /// <summary>Opens the sheet, unless it is open already.</summary>
    public static void Show(HelpPage page)
    {
        if (Stage.Find<HelpSheet>() is null)
        {
            Stage.Add(new HelpSheet(page));
        }
    }

    protected override void OnCreated()
    {
        _dimmer.Alpha = 0;
        _sheet.AnchoredPosition = _sheet.AnchoredPosition with { Y = -SheetHeight };
        Slide(shown: true);
    }

    private string Detail(string key) => AnalyticsText.Of(page.PlayerDetails.GetValueOrDefault(key));

    /// <summary>
    /// Tapping the open article closes it and leaves none open; tapping another closes the old one
    /// and opens the new.
    /// </summary>
    private void Toggle(HelpArticleView article)
    {
        _openArticle?.SetOpen(false);
        _openArticle = article == _openArticle ? null : article;
        if (_openArticle is not null)
        {
            article.SetOpen(true);
            // The answer has just changed the list's height, so the layout is brought up to date
            // before the scroll looks for the article's place.
            Node.LayOutNow();
            _scroll.Reveal(article.Node, SlideSeconds, Space.L);
        }
    }

    private void CopyPlayerId()
    {
        Detail("PlayerId").CopyToClipboard();
        _copy.Text = LocalizedTexts.HELP_COPIED;
    }

    private void Close()
    {
        Node.Interactable = false;
        Slide(shown: false).OnComplete(Node.Destroy);
    }

    private Tween Slide(bool shown)
    {
        // A slide still running is ended first, or closing during the opening would leave two
        // tweens moving the same sheet.
        Tween.Kill(this);
        return Tween.Sequence(this)
            .Append(_sheet.TweenY(shown ? 0 : -SheetHeight, SlideSeconds).Eased(Ease.OutCubic))
            .Join(_dimmer.TweenAlpha(shown ? 1 : 0, SlideSeconds));
    }
}
