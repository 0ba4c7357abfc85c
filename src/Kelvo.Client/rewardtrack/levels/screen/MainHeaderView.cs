using com.kelvo.social;

namespace com.kelvo.rewardtrack;

/// <summary>The head of the levels screen: the player's badge, ringed by their stars, and what levels are for.</summary>
public sealed class MainHeaderView : Component
{
    private const float LogoSize = 104;

    private readonly Label _title = Label(Font.PageTitle).Centered().OneLine();
    private readonly Label _description = Label(Font.Small, color: Palette.InkSoft).Centered();

    private MainHeaderData? _data;

    public ProfileLogoExtended Logo { get; } = new(LogoSize);

    public void SetData(MainHeaderData data)
    {
        _data = data;
        Refresh();
        Logo.SetData(isLevesRewardsView: true, logoAppearDelay: 0, data.PreviousTotalExp, data.CommulativeExpToNextLevel);
        // The badge keeps its experience pill hidden until it is told to show it; here it holds the stars that the results
        // count in.
        Logo.profileLogo.ShowText(true);
    }

    /// <summary>The words again; the badge keeps what it was given, so that its ring is not started over.</summary>
    public void Refresh() => (_title.Text, _description.Text) = (_data?.Title ?? "", _data?.Description ?? "");

    protected override Node Build() =>
        Column("Header", gap: Space.XS, padding: (Space.XXL, Space.L, Space.XXL, Space.L),
            Box("Badge", Logo.Pin(Anchor.Top)).High(LogoSize + Space.XL),
            _title,
            _description)
            .Background(Palette.Paper);
}
