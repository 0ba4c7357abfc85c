namespace com.kelvo.rewards;

/// <summary>The closed gift box, with its name and the button that opens it.</summary>
public sealed partial class GiftBoxLandingPage : Component
{
    private const float OffScreenY = -1200;
    private const float TweenTime = 0.6f;
    private const float ExitDelay = 0.4f;

    private Action? _onClaimPressed;
    private string _rewardId = "";

    public void UpdateView(GiftBoxLandingInfo info, Action callback)
    {
        (_rewardId, _onClaimPressed) = (info.rewardId, callback);
        (_title.Text, _description.Text) = (info.title, info.description);
        _box.Load(info);
    }

    public void ShowEntry()
    {
        Tween.Kill(this);
        Node.AnchoredPosition = new Vector2(0, OffScreenY);
        (_claimButton.Interactable, Node.Alpha, Node.Active) = (true, 1, true);
        Node.TweenY(0, TweenTime).Eased(Ease.OutCubic).OwnedBy(this);
    }

    public void OnClaimPressed()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Giftbox, $"Claiming Rewards : {_rewardId}");
        _claimButton.Interactable = false;
        _box.Open(ExitDelay);
        _onClaimPressed?.Invoke();
    }

    public void TakeExitFromview(bool needTween, bool needDelay)
    {
        if (needTween)
        {
            Node.TweenY(OffScreenY, TweenTime).Eased(Ease.InCubic).OwnedBy(this);
        }
        else if (needDelay)
        {
            // Gone after the same 0.4 s, but faded out over them rather than vanishing at their end, as the cards slide in.
            Node.TweenAlpha(0, ExitDelay).Eased(Ease.InExpo).OwnedBy(this).OnComplete(() => Node.Active = false);
        }
        else
        {
            Node.Active = false;
        }
    }

    protected override void OnDisabled() => Tween.Kill(this);
}
