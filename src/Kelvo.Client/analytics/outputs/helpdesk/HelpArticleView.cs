/*
 * Shows one question as a row that can be tapped, with its answer folded beneath. A tap only
 * reports this view through onTapped; the receiver decides what opens and calls SetOpen, which
 * needs the nodes that Build has stored.
 */
using com.kelvo.platform;

namespace com.kelvo.analytics;

/// <summary>A question of the help sheet, which unfolds its answer.</summary>
public sealed class HelpArticleView(HelpArticle article, Action<HelpArticleView> onTapped) : Component
{
    private const float UnfoldSeconds = 0.2f;

    private Label _answerText = null!;
    private Node _answer = null!;
    private Picture _chevron = null!;

    public void SetOpen(bool open)
    {
        _answer.Active = open;
        // Set to zero first, so that each unfolding fades in from nothing, not from where the last
        // fade ended.
        _answerText.Alpha = 0;
        _answerText.TweenAlpha(1, UnfoldSeconds);
        _chevron.Sprite = open ? Icons.ChevronUp : Icons.ChevronDown;
    }

    protected override Node Build() =>
        Column("Article",
            Row("Question", gap: Space.M, padding: (0, Space.M),
                Label(Font.Body, article.Question).Grow(),
                _chevron = Icon(Icons.ChevronDown, 18, Palette.InkFaint))
                .Tappable(() => onTapped(this), ButtonFeedback.None),
            _answer = Column("Answer", gap: 0, padding: (0, 0, Space.XL, Space.L),
                _answerText = Label(Font.Small, article.Answer, Palette.InkSoft)).Hidden(),
            Hairline());
}
