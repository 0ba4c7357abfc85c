using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>Flies a claimed reward up into the middle of the screen, holds it there, and sends it on out of the top.</summary>
public sealed class SingleRewardScreenView : Component
{
    private const float FlightSeconds = 0.6f;
    private const float StaySeconds = 2.5f;
    private const float OffScreenY = 1000;
    private const float RestingY = 75;
    private const float TileScale = 1.6f;

    private readonly RewardViewWithMultipleSizes _item = new();
    private Node _itemRectTransform = null!;
    private Label _caption = null!;
    private Action? _onClosed;

    public readonly Signal OnOpened = new();
    public readonly Signal OnClosed = new();

    // Beyond the reward itself, the screen is told whether a piece was owned already, so that its caption says the price was
    // paid in its place, and what to do once it has gone, so that the popup that counts in that price waits for it.
    /// <param name="ownedAlready">The player had the piece before, and the claim paid its price instead.</param>
    /// <param name="onClosed">Told once, when the screen has flown out of sight.</param>
    public void Show(RewardItemData data, bool ownedAlready = false, Action? onClosed = null)
    {
        // A second reward takes over the screen, which still closes only once.
        if (!Node.Active)
        {
            OnOpened.Dispatch();
        }

        // Each reward shown is told, the taken-over ones too: what follows a card, such as the popup that counts in a price paid
        // in a piece's place, is not lost.
        _onClosed += onClosed;
        _caption.Text = ownedAlready ? LocalizedTexts.GIFT_BOX_ALREADY_OWNED : LocalizedTexts.REWARD_EARNED_POPUP_TEXT;
        _item.SetData(data, forceBigSize: true, isVip: false, hideOutline: true, enableTextScroll: false);
        _item.HideButtons();
        _item.HideGreyPanel();
        (Node.Active, Node.Alpha) = (true, 0);
        _itemRectTransform.SetAnchoredPosY(-OffScreenY);

        this.KillTweens();
        Tween.Sequence(this)
            .Append(Node.TweenAlpha(1, FlightSeconds)).Join(_itemRectTransform.TweenY(RestingY, FlightSeconds))
            .Interval(StaySeconds - FlightSeconds)
            .Append(Node.TweenAlpha(0, FlightSeconds)).Join(_itemRectTransform.TweenY(OffScreenY, FlightSeconds).Eased(Ease.InQuad))
            .OnComplete(Close);
    }

    protected override Node Build() =>
        Box("SingleReward",
                Fill(Palette.Night.WithAlpha(0.88f)),
                _itemRectTransform = Box("Flight",
                        Celebration.Rays(440).Pin(Anchor.Center).Opacity(0.6f),
                        Box("Enlarged", _item).PassThrough().Also(tile => tile.Scale = new Vector2(TileScale)),
                        Glitter.Twinkle(12, 16),
                        _caption = Label(Font.PageTitle, LocalizedTexts.REWARD_EARNED_POPUP_TEXT, Palette.Paper)
                            .Centered().Pin(Anchor.Bottom, 0, -Space.XXL))
                    .Sized(320).Pin(Anchor.Center))
            .Overlay().Hidden();

    private void Close()
    {
        Node.Active = false;
        OnClosed.Dispatch();
        var onClosed = _onClosed;
        _onClosed = null;
        onClosed?.Invoke();
    }
}
