using com.kelvo.file;
using com.kelvo.tutorial;
using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

/// <summary>The event's banner with its name, its remaining time, and the VIP pass to buy or to show off.</summary>
public sealed class RewardTrackHeaderView : Component
{
    // The banner's own component asks for the file and is called back with it, not the header: it owns the texture that it
    // shows, releases it when another banner replaces it, and withdraws from its downloads when the header is destroyed.
    private readonly DownloadableImage _background = new();
    private readonly TimerWithBackground _timeText = new();
    private readonly Label _titleText = Label(Font.PageTitle, color: Palette.Paper).OneLine();
    private readonly Label _descriptionText = Label(Font.Small, color: Palette.Paper).Lines(2);
    private readonly PillButton _buttonVIP = Pill("VipPass", LocalizedTexts.REWARD_TRACK_GET_VIP_PASS, PillStyle.Gold).Small();

    private readonly Node _swooshVIP = Row("VipBadge", gap: Space.S,
        Icon(Icons.Crown, 20, Palette.GoldLight), Label(Font.Caps, LocalizedTexts.REWARD_TRACK_VIP_MEMBER, Palette.GoldLight));

    private string _savedUrl = "";

    public Action? OnVIPButtonClicked;

    public void SetData(RewardTrackHeaderData data)
    {
        (_titleText.Text, _descriptionText.Text) = (data.Title, data.Description);
        SetTimerText(data.TimeRemaining);
        OnPremiumEnabled(data.CanshowVIPBadge);
        DownloadImage(data.BackgroundImageUrl, data.BackgroundImageSavePath);
    }

    public void SetTimerText(string text) => _timeText.SetText(text);

    public void OnPremiumEnabled(bool enabled) => (_buttonVIP.Node.Active, _swooshVIP.Active) = (!enabled, enabled);

    public void DownloadImage(string url, string savePath)
    {
        if (url.Length > 0 && url != _savedUrl)
        {
            _background.DownloadImage(_savedUrl = url, savePath);
        }
    }

    protected override Node Build() =>
        Box("EventHeader",
                Photo().Also(photo => photo.Placeholder = Palette.Night).With(_background).Overlay(),
                Fill(Gradient.Across(Palette.Night, Palette.Night.WithAlpha(0))).Inset(new Insets(Right: 56)),
                Column("Words", gap: Space.XS,
                        _timeText,
                        Spacer(),
                        _titleText,
                        _descriptionText,
                        Gap(Space.XS),
                        _buttonVIP,
                        _swooshVIP.High(Space.SmallButtonHeight).Hidden())
                    .AlignChildren(Align.Start).Inset((Space.L, Space.M, 150, Space.L)))
            .High(188);

    protected override void OnCreated()
    {
        _background.OnTextureFailed = path => KelvoLogger.Log(KelvoLoggerFeatureTypes.Reward_Track, $"filed to load texture! {path}");
        _buttonVIP.Clicked += () => OnVIPButtonClicked?.Invoke();
        TutorialSceneReferenceHolder.Instance.vipPassButton = _buttonVIP.Node;
    }
}
