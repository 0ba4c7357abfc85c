namespace com.kelvo.rewards;

/// <summary>A rank and its prize, both as they are written.</summary>
/// <remarks>A record, so its members are init-only properties: the tooltip makes one for each row and the row only reads it.</remarks>
public sealed record RankBasedRewardData(string Rank, string Rewards, bool IsLastRank);

/// <summary>One line of the list of prizes by rank.</summary>
public sealed class RankBasedRewardView : Component
{
    private readonly Label _rank = Label(Font.Subtitle, color: Palette.GoldLight);
    private readonly Label _rewards = Label(Font.Figures, color: Palette.Paper).RightAligned().OneLine();
    private readonly Shape _divider = Hairline().Opacity(0.25f);

    public void SetData(RankBasedRewardData data) =>
        (_rank.Text, _rewards.Text, _divider.Node.Active) = (data.Rank, data.Rewards, !data.IsLastRank);

    protected override Node Build() => Row("Rank", gap: Space.M, _rank, _rewards.Grow(), _divider.DockBottom()).High(40);
}
