namespace com.kelvo.rating;

/// <summary>A result's score as a figure, under a line that says whose it is.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed class CommunityRatingView : Component
{
    private readonly Label _descriptionLabel = Label(Font.Caps, color: Palette.InkSoft).Centered().OneLine();
    private readonly Label _numberLabel = Label(Font.Hero).Centered().Lines(1).Named("Score");

    // A node's alpha multiplies down its subtree, so this view's own node fades the line and the figure together, and the
    // figure's node fades it alone: neither needs a group of its own.
    public string Text => _descriptionLabel.Text;

    public string Number => _numberLabel.Text;

    public void SetText(string description) => _descriptionLabel.Text = description;

    public void SetNumber(float number) => SetNumber($"{number:N2}");

    public void SetNumber(string number) => _numberLabel.Text = number;

    public Tween Show(float duration) => Node.TweenAlpha(1, duration);

    public Tween Hide(float duration) => Node.TweenAlpha(0, duration);

    public void ShowNumber(float duration) => FadeNumber(1, duration);

    public void HideNumber(float duration) => FadeNumber(0, duration);

    protected override Node Build() => Column("CommunityRating", _descriptionLabel, _numberLabel.High(54));

    private void FadeNumber(float alpha, float duration)
    {
        if (duration > 0)
        {
            _numberLabel.Node.TweenAlpha(alpha, duration);
        }
        else
        {
            _numberLabel.Node.Alpha = alpha;
        }
    }
}
