using com.kelvo.analytics;
using com.kelvo.file;

namespace com.kelvo.popups;

/// <summary>The base of queued popups' views. Each raises <see cref="OnHideFinished"/> once it has gone, or the queue stalls.</summary>
public abstract partial class Popup : Component
{
    protected const float SHOW_AND_HIDE_TIME = 0.4f;

    /// <summary>Fills the screen behind the popup, catches taps and carries the dark background.</summary>
    /// <remarks>A filled shape rather than a picture: the area shows only a colour, never a sprite.</remarks>
    protected Shape? _outerTouchArea;

    protected float _backgroundAlpha = Palette.Dim.A;
    protected IPopupData? _data;

    public Action? OnShowFinished;

    public Action? OnHideStarted;

    public Action? OnHideFinished;

    /// <summary>True from the start of hiding until the next showing.</summary>
    /// <remarks>A property, so that only the popup itself changes it; everything else only reads it.</remarks>
    public bool IsHiding { get; protected set; }

    // The overridable members stand in their contract's order: the file callbacks, then the showing and the hiding.
    public virtual void OnFileStarted(FileTask fileTask)
    {
    }

    /// <summary>
    /// Loads the picture only for someone who listens; a load that fails, or a popup destroyed meanwhile, raises nothing.
    /// </summary>
    /// <remarks>
    /// The popup owns the pictures that it loads and releases them when it is destroyed: one that nobody listens for would only
    /// be held until then, and one loaded after that would never be released.
    /// </remarks>
    public virtual void OnFileCompleted(FileTask fileTask)
    {
        if (!IsDestroyed && OnImageDownloaded is { } listeners && FileLoader.LoadTextureFromFileTask(fileTask) is { } texture)
        {
            _textures.Add(texture);

            // The sprite covers the whole texture; the engine's sprites carry no pivot of their own, the node that shows one
            // places it.
            listeners(fileTask.requestPath, Sprite.From(texture));
        }
    }

    public virtual void OnFileCancelled(FileTask fileTask)
    {
    }

    public virtual void OnFileFailed(FileTask fileTask) =>
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"Failed to download image: {fileTask.requestPath}");

    public virtual void Show(IPopupData data)
    {
        (_data, IsHiding) = (data, false);
        if (data is ICancelable cancelable && _outerTouchArea is { } cancelArea)
        {
            CancelOnTap(cancelArea, cancelable);
        }

        if (data is IAnalyticsTrackable trackable)
        {
            PopupsAnalyticsSender.SendPopupOpenedEvent(trackable.AnalyticsDescription);
        }

        if (_outerTouchArea is { } area)
        {
            ShowOuterArea(area, data.ShowDarkBackground);
        }
    }

    public virtual void Hide()
    {
        NotifyHideStarted();
        if (_outerTouchArea is { } area && _data is { ShowDarkBackground: true })
        {
            // A hiding that comes while the dimming still fades in would otherwise have two fades pull the area's alpha apart.
            area.KillTweens();
            area.TweenAlpha(0, SHOW_AND_HIDE_TIME).OnComplete(() => area.Node.Active = false);
        }
    }

    public void NotifyHideStarted()
    {
        IsHiding = true;
        OnHideStarted?.Invoke();
    }

    // A node carries its own alpha, which its children follow, so neither fade takes or adds a group to hold it.
    protected void FadeIn(Node rect, float time)
    {
        rect.Alpha = 0;
        rect.TweenAlpha(1, time).OnComplete(() => OnShowFinished?.Invoke());
    }

    protected void FadeOut(Node rect, float time) => rect.TweenAlpha(0, time).OnComplete(() => OnHideFinished?.Invoke());

    // Here and in HideToBottom the panel travels one screen's height: the stage measures the screen in canvas units, so that
    // far below its resting place it is just out of sight, whatever the device's pixels.
    protected static void ShowFromBottom(Node rect)
    {
        rect.AnchoredPosition = new Vector2(0, -Display.Height);
        rect.Active = true;
        rect.TweenY(0, SHOW_AND_HIDE_TIME).Eased(Ease.OutQuad);
    }

    protected void HideToBottom(Node rect) =>
        rect.TweenY(-Display.Height, SHOW_AND_HIDE_TIME).Eased(Ease.InQuad).OnComplete(() =>
        {
            rect.Active = false;
            OnHideFinished?.Invoke();
        });

    /// <summary>Switches the popup off and says that it has gone.</summary>
    protected void FinishHiding()
    {
        Node.Active = false;
        OnHideFinished?.Invoke();
    }

    private void CancelOnTap(Shape area, ICancelable cancelable)
    {
        var button = area.Node.Get<Button>() ?? area.Tappable(feedback: ButtonFeedback.None);
        button.RemoveClickHandlers();
        button.Clicked += () => Cancel(cancelable);
    }

    private void ShowOuterArea(Shape area, bool showDarkBackground)
    {
        // The fade of a hiding that is still under way would otherwise switch the area off under the popup shown again.
        area.KillTweens();
        area.Color = Palette.Night.WithAlpha(0);
        area.Node.Active = true;
        if (showDarkBackground)
        {
            area.TweenAlpha(_backgroundAlpha, SHOW_AND_HIDE_TIME);
        }
    }

    private void Cancel(ICancelable cancelable)
    {
        // The area stays tappable while the popup fades out; a second tap then would cancel twice and hide a popup that is going.
        if (!IsHiding)
        {
            cancelable.OnCancel.SafeInvoke();
            Hide();
        }
    }
}
