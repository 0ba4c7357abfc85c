using com.kelvo.popups;

namespace com.kelvo.rewards;

/// <summary>A bubble that lists what each rank wins. Letting go of the pointer anywhere closes it.</summary>
public sealed class TooltipWithRankBasedRewards : Popup
{
    private const float POPUP_Y_POS = -389;
    private const int FONT_SIZE_FOR_ICON = 18;
    private const int VERTICAL_OFFSET_FOR_ICONS_WITHIN_TEXT = -2;
    private new const float SHOW_AND_HIDE_TIME = 0.3f;

    private readonly Label _tooltipText = Label(Font.Small, color: Palette.Paper).Centered();
    private readonly Node _rows = Column("Ranks");
    private List<RankBasedRewardView> _rankRows = [];
    private List<RewardTier> _rewardTiers = [];
    private bool _includeFirstPlace;
    private bool _isInitialized;
    private long? _shownInFrame;

    public static string GetRewardsAsString(tiers.Reward reward)
    {
        var giftBox = reward.GiftBoxId > 0 ? $"{Sized(GameConstants.GameIcons.GIFT_ICON_TINT)}1  " : "";
        var amounts = reward.Currency.Index().Where(entry => entry.Item > 0)
            .Select(entry => $"{Sized($"<sprite={entry.Index}>")} {entry.Item}  ");
        return (giftBox + string.Concat(amounts)).Trim();

        static string Sized(string icon) =>
            FormattableString.Invariant(
                $"<size={FONT_SIZE_FOR_ICON}><voffset={VERTICAL_OFFSET_FOR_ICONS_WITHIN_TEXT}>{icon}</voffset></size>");
    }

    public override void Show(IPopupData data)
    {
        if (_shownInFrame is not null)
        {
            return;
        }

        if (data is not PlayerTooltipRankData ranks)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Races, "Popup data is not PlayerTooltipRankData Invalid data type");
            return;
        }

        _shownInFrame = Clock.FrameNumber;
        Initialize(ranks.TooltipText, ranks.RewardTiers, ranks.IncludeFirstPlace);
        Node.Active = true;
        base.Show(data);
        FadeIn(Node, SHOW_AND_HIDE_TIME);
    }

    // The fade's end calls OnPopupHideFinished itself, in place of a subscription to the tooltip's own hide-finished event:
    // that fade is the only way its hiding ends, and OnPopupHideFinished raises the event, once the tooltip is off, before it
    // tells the opener, which is the order a listener of the event would give.
    public override void Hide()
    {
        if (!IsHiding)
        {
            base.Hide();
            Node.KillTweens();
            Node.TweenAlpha(0, SHOW_AND_HIDE_TIME).OnComplete(OnPopupHideFinished);
        }
    }

    /// <summary>Only the first call makes rows; later showings use them again.</summary>
    public void Initialize(string tooltipText, IReadOnlyList<RewardTier> rewardTiers, bool includeFirstPlace)
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            (_rankRows, _rewardTiers, _includeFirstPlace, _tooltipText.Text) = ([], [.. rewardTiers], includeFirstPlace, tooltipText);
            RefreshUI();
        }
    }

    /// <summary>Adds a row for each tier of the copy, leaving out the first place unless it is included.</summary>
    public void RefreshUI()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Races, $"Reward tier count : {_rewardTiers.Count}");
        // A race without tiers has no first place to leave out; removing it anyway would throw.
        if (!_includeFirstPlace && _rewardTiers.Count > 0)
        {
            _rewardTiers.RemoveAt(0);
        }

        foreach (var (index, tier) in _rewardTiers.Index())
        {
            var isLastRank = index == _rewardTiers.Count - 1;
            var row = new RankBasedRewardData(tier.Ranking.ToOrdinalString(), GetRewardsAsString(tier.Reward), isLastRank);
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Races, $"rankBasedRewardData.IsLastRank :{row.IsLastRank} {row.Rank}");
            // Rows are drawn in code, so each is made new rather than copied from a template row.
            var view = _rows.AddChild(new RankBasedRewardView());
            view.SetData(row);
            _rankRows.Add(view);
        }
    }

    /// <summary>Switches the tooltip off once it has faded, and tells the opener.</summary>
    public void OnPopupHideFinished()
    {
        _shownInFrame = null;
        FinishHiding();
        (_data as PlayerTooltipRankData)?.OnDismissed?.Invoke();
    }

    // The bubble is pinned at its place here, once, since nothing moves it; and layout settles each frame, so the rows that a
    // showing adds need no rebuild of their own.
    protected override Node Build() =>
        Box("RankTooltip",
            _outerTouchArea = Dimmer("Outside"),
            Column("Bubble", gap: Space.S, padding: (Space.L, Space.L, Space.L, Space.S), _tooltipText, _rows)
                .Wide(264).Pin(Anchor.Top, 0, -POPUP_Y_POS).Background(Palette.Night, Radii.Card).Shadowed())
            .Overlay();

    protected override void OnFrame()
    {
        // The tap that opens the bubble ends in the same frame, and must not close it again.
        if (Pointer.Touch is { Phase: TouchPhase.Ended } && Clock.FrameNumber > _shownInFrame)
        {
            Hide();
        }
    }

    // The rows are the tooltip's own children and go with it; it forgets them, and a later showing would make them again.
    protected override void OnDestroyed() => (_rankRows, _isInitialized) = ([], false);
}
