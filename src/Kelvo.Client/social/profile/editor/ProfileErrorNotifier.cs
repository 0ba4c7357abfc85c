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
    private const float ResetSeconds = 0.01f;

    private Routine? _banner;

    public Sprite successSprite = Icons.CheckCircle;

    public Sprite errorSprite = Icons.Warning;

    /// <summary>The banner's colour for a refusal; left unset, it becomes a warm red when the banner starts.</summary>
    public Rgba errorColor;

    /// <summary>The banner's colour for a saved change; left unset, it becomes a green when the banner starts.</summary>
    public Rgba successColor;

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

    protected override void OnStart() => FillUnsetColours();

    // Also run before the first banner, which can come before the component's first frame.
    private void FillUnsetColours()
    {
        if (errorColor == default)
        {
            errorColor = Rgba.FromBytes(244, 97, 63);
        }

        if (successColor == default)
        {
            successColor = Rgba.FromBytes(61, 172, 78);
        }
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
        FillUnsetColours();
        var isSuccess = state == ProfileErrorState.Success;
        errorImage.Color = isSuccess ? successColor : errorColor;
        errorIcon.Sprite = isSuccess ? successSprite : errorSprite;
        errorText.Text = text;
        Node.Active = true;
    }

    /// <remarks>A banner still on its way ends here, so that it does not slide back over the page that has just put it away.</remarks>
    public void ResetNotificationPosition()
    {
        _banner?.Stop();
        SlideTo(HiddenY, ResetSeconds);
    }

    private Tween SlideTo(float y, float seconds = SlideSeconds)
    {
        Node.KillTweens();
        return Node.TweenY(y, seconds);
    }
}
