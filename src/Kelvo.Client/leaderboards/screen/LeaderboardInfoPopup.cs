using com.kelvo.popups;

namespace com.kelvo.leaderboards;

/// <summary>Asks for the leaderboard's rules to be shown.</summary>
public sealed class LeaderboardInfoPopupData : IPopupData, IConfirmable, ICancelable
{
    public Action? OnConfirm { get; init; }
    public Action? OnCancel { get; init; }
    public Action? OnShowFinished { get; init; }

    public int Priority { get; init; }
    public bool IsInstantiable => true;
    public bool ShowDarkBackground => true;
    public bool IsStackable => true;
    public Type ViewClass => typeof(LeaderboardInfoPopup);
}

/// <summary>The leaderboard's rules in three steps.</summary>
public sealed class LeaderboardInfoPopup : FramedPopup<LeaderboardInfoPopupData>
{
    private LeaderboardInfoPopupData? _shown;

    protected override void Display(LeaderboardInfoPopupData data)
    {
        _shown = data;
        OnShowFinished = () => data.OnShowFinished.SafeInvoke();
    }

    protected override Node Build() =>
        Frame("LeaderboardInfoPopup",
            Dialog("Panel",
                PopupFrame.Crest(Icons.Trophy),
                Label(Font.Title, LocalizedTexts.LEADERBOARD_INFO_POPUP_TITLE).Centered(),
                Step(Icons.Hanger, LocalizedTexts.LEADERBOARD_INFO_POPUP_FIRST_DESCRIPTION),
                Step(Icons.Star, LocalizedTexts.LEADERBOARD_INFO_POPUP_SECOND_DESCRIPTION),
                Step(Icons.Gift, LocalizedTexts.LEADERBOARD_INFO_POPUP_THIRD_DESCRIPTION),
                Gap(Space.XS),
                PrimaryButton("GotIt", LocalizedTexts.LEADERBOARD_INFO_POPUP_CONFIRM_BUTTON, () => Answer(_shown?.OnConfirm)),
                CloseButton(() => Answer(_shown?.OnCancel))),
            seconds: SHOW_AND_HIDE_TIME);

    private static Node Step(Sprite icon, string text) =>
        Row("Step", gap: Space.M, Icon(icon, 24, Palette.GoldInk), Label(Font.Small, text, Palette.InkSoft).Grow());

    // The buttons stay bound for the popup's life rather than being let go as it hides: one that is hiding answers no tap,
    // so an answer is never reported twice, and the next showing brings its own data.
    private void Answer(Action? answer)
    {
        if (!IsHiding)
        {
            answer.SafeInvoke();
            Hide();
        }
    }
}
