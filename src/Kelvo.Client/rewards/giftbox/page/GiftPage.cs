using com.kelvo.tutorial;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewards;

/// <summary>A page of gifts that are tapped away one by one; after the last it leads to the inbox.</summary>
public sealed class GiftPage : Component
{
    private const float SlideSpeed = 2;

    private readonly Node _images = Box("Images");
    private readonly Node _labels = Box("Labels");
    private readonly Label _counter = Label(Font.Figures, color: Palette.InkSoft).Centered();
    private readonly float _requiredDelay = 0.5f;
    private readonly UIGoToScreenSignalSender _signalSender = new(new FullPathUIState(PagesNames.Rewards));
    private IReadOnlyList<GiftViewModel> _gifts = [];
    private int _activeIndex;
    private double _lastTapTime = double.NegativeInfinity;

    /// <summary>Raised after the last gift is tapped away.</summary>
    /// <remarks>An event rather than a settable action, so that each listener adds and removes only its own handler; it starts
    /// with none.</remarks>
    public static event Action? OnFinished;

    public void SetData(IReadOnlyList<GiftViewModel> gifts)
    {
        _gifts = gifts;
        InitializeScroll();
        Refresh();
    }

    public void SetActiveIndex(int index)
    {
        _activeIndex = index;
        Refresh();
    }

    /// <summary>Stacks the gifts with the first on top.</summary>
    public void InitializeScroll()
    {
        _activeIndex = 0;
        _labels.Children.Concat(_images.Children).ToList().ForEach(piece => piece.Destroy());
        foreach (var gift in _gifts.Reverse())
        {
            _labels.AddChild(new GiftLabel()).SetData(gift);
            _images.AddChild(new GiftImage(gift.Image));
        }
    }

    public void OnTap()
    {
        if (Clock.Time - _lastTapTime < _requiredDelay)
        {
            return;
        }

        _lastTapTime = Clock.Time;
        if (_labels.Children.Count == 0 || _images.Children.Count == 0)
        {
            return;
        }

        _labels.Children[^1].Get<GiftPiece>()?.Slide(SlideSpeed);
        _images.Children[^1].Get<GiftPiece>()?.Slide(SlideSpeed);
        if (_activeIndex + 1 < _gifts.Count)
        {
            SetActiveIndex(_activeIndex + 1);
            return;
        }

        _signalSender.SendSignal();
        OnFinished?.Invoke();
        TutorialManager.RaiseAndSend(GameEvent.ON_REWARD_PROCESS_COMPLTED);
    }

    internal static void ResetStatics() => OnFinished = null;

    protected override Node Build() =>
        Page("GiftPage",
            Column("Stack", gap: Space.M, padding: Space.XXL,
                _counter.High(20),
                _images.High(340),
                _labels.High(104),
                Label(Font.Caps, LocalizedTexts.GIFTBOX_TAP_TO_COLLECT, Palette.GoldInk).Centered())
                .Justify(Align.Center).GrowTall())
            .With(_signalSender).Tappable(OnTap, ButtonFeedback.None).Node;

    // The page asks once each time it is shown, and a reply replaces the list rather than adding to it: a second request on the
    // first start, or two replies that overlap, would otherwise show every gift twice.
    protected override void OnEnabled() => LoadGifts().Forget();

    private async Task LoadGifts()
    {
        SetData([]);
        _counter.Text = "";
        var gifts = await MockGiftboxDataSource.GetAll();
        if (IsLive)
        {
            SetData(gifts);
        }
    }

    private void Refresh()
    {
        if (_activeIndex >= 0 && _activeIndex < _gifts.Count)
        {
            _counter.Text = $"{_activeIndex + 1}/{_gifts.Count}";
        }
    }
}
