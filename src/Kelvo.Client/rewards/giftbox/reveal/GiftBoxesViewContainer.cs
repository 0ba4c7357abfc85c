using com.kelvo.tutorial;

namespace com.kelvo.rewards;

/// <summary>The stack of a gift box's cards, the first on top, and the count of those seen.</summary>
public sealed class GiftBoxesViewContainer : Component
{
    private const float ExitSeconds = 0.4f;

    private readonly float _viewExitPosition = 1500;
    private readonly float _tweenTime = 0.8f;
    private readonly Ease _tweenType = Ease.InOutCubic;

    private readonly List<GiftBoxesView> _cards = [];
    private IReadOnlyList<GiftBoxesViewData> _giftData = [];
    private Node _cardParent = null!;
    private Label _counter = null!;
    private int _giftCounter;
    private int _totalGiftCount;
    private Action _onAllRewardTaken = () => { };

    /// <summary>Raised as the last card is taken, or as a box without cards ends, while the tutorial runs.</summary>
    /// <remarks>An event rather than a settable action, so that each listener adds and removes only its own handler; it starts
    /// with none.</remarks>
    public static event Action? OnGiftDistributionFinished;

    /// <summary>Told the index of each card that is taken.</summary>
    public Action<int> OnRewardTakenCallback = _ => { };

    public void Initilize(IReadOnlyList<GiftBoxesViewData> giftData, Action onAllRewardTaken)
    {
        DestroyCards();
        (_giftData, _onAllRewardTaken, _giftCounter, _totalGiftCount) = (giftData, onAllRewardTaken, 0, giftData.Count);
    }

    public void ShowEntry()
    {
        foreach (var data in _giftData)
        {
            var card = _cardParent.AddChild(new GiftBoxesView());
            card.SetupView(data, _totalGiftCount, OnRewardStarted, OnRewardTaken);
            card.Node.SendToBack();
            _cards.Add(card);
        }

        Node.AnchoredPosition = new Vector2(_viewExitPosition, 0);
        Node.Active = true;
        Node.TweenX(0, _tweenTime).Eased(_tweenType);
        ShowNextGiftView();
    }

    public void ShowNextGiftView()
    {
        if (_giftCounter < _cards.Count)
        {
            _cards[_giftCounter].ShowEntry(_giftCounter == 0 ? _tweenTime : 0);
            UpdateCounter(++_giftCounter);
        }
    }

    public void OnRewardStarted(int index) => ShowNextGiftView();

    public void OnRewardTaken(int index)
    {
        OnRewardTakenCallback(index);
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Giftbox, $"OnRewardTaken {index} {_totalGiftCount}");
        if (index < _totalGiftCount - 1)
        {
            UpdateCounter(_giftCounter);
            return;
        }

        Node.TweenX(_viewExitPosition, ExitSeconds).Eased(Ease.InQuad).OnComplete(Finish);
        AnnounceDistributionFinished();
    }

    public void UpdateCounter(int currentCount) => _counter.Text = $"{currentCount}/{_totalGiftCount}";

    /// <summary>Tells the tutorial's listeners that the box has been handed out; a box without cards has no last card to do it.</summary>
    internal static void AnnounceDistributionFinished()
    {
        if (TutorialManager.Instance.IsInActiveState())
        {
            OnGiftDistributionFinished?.Invoke();
        }
    }

    internal static void ResetStatics() => OnGiftDistributionFinished = null;

    protected override Node Build() =>
        Box("GiftCards",
            Badge("Counter", Palette.Paper.WithAlpha(0.12f), _counter = Label(Font.Figures, color: Palette.GoldLight))
                .Pin(Anchor.Top, 0, 100),
            Label(Font.Caps, LocalizedTexts.GIFTBOX_TAP_TO_COLLECT, Palette.GoldLight).Centered().DockBottom((0, 0, 0, 132)),
            _cardParent = Box("Cards"));

    protected override void OnDestroyed() => OnGiftDistributionFinished = null;

    private void Finish()
    {
        DestroyCards();
        // Slid off screen and empty, the stack is switched off as well, so that it takes no frame until the next box shows it.
        Node.Active = false;
        _onAllRewardTaken();
    }

    private void DestroyCards()
    {
        Node.KillTweens();
        _cards.ForEach(card => card.Node.Destroy());
        _cards.Clear();
    }
}
