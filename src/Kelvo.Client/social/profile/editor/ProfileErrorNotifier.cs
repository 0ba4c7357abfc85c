namespace com.kelvo.social;

/// <summary>What a banner reports.</summary>
public enum ProfileErrorState
{
    Error = 0,
    Success = 1,
}

/// <summary>A banner that slides in from the top for three seconds. Its parent fills the screen.</summary>
public sealed partial class ProfileErrorNotifier : Component
{
    private const float HiddenY = 550;
    private const float SlideSeconds = 0.5f;
    private const float HoldSeconds = 3;

    private Routine? _banner;

    // Like the game's other notices: ink for news, red only for what went wrong.
    public Rgba errorColor { get; init; } = Palette.Red;

    public Rgba successColor { get; init; } = Palette.Ink;

    /// <summary>Where the banner comes to rest, up from the middle of the screen: under the top bar, or lower on a tall header.</summary>
    public float ShownY { get; init; } = 300;

    /// <summary>Replaces a banner that is still showing, so that the new text gets its full time.</summary>
    public void Show(ProfileErrorState state, string text)
    {
        // Made active first: a banner whose object was put away would neither play its routine nor be seen.
        Node.Active = true;
        _banner?.Stop();
        _banner = Run(PlayAnimation(state, text));
    }

    public IEnumerable<Wait> PlayAnimation(ProfileErrorState state, string text)
    {
        SetNotificationState(state, text);
        yield return Wait.For(SlideTo(ShownY));
        yield return Wait.Seconds(HoldSeconds);
        SlideTo(HiddenY);
    }

    public void SetNotificationState(ProfileErrorState state, string text)
    {
        var isSuccess = state == ProfileErrorState.Success;
        errorImage.Color = isSuccess ? successColor : errorColor;
        errorIcon.Sprite = isSuccess ? Icons.CheckCircle : Icons.Warning;
        errorIcon.Color = isSuccess ? Palette.GoldLight : Palette.Paper;
        errorText.Text = text;
        Node.Active = true;
    }

    public void ResetNotificationPosition()
    {
        _banner?.Stop();
        Node.KillTweens();
        Node.AnchoredPosition = new Vector2(0, HiddenY);
    }

    private Tween SlideTo(float y)
    {
        Node.KillTweens();
        return Node.TweenY(y, SlideSeconds);
    }
}
