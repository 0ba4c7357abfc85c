namespace com.kelvo.leaderboards;

/// <summary>One prize in a leaderboard row: its emblem over its amount.</summary>
public sealed class LeaderboardRewardView : Component
{
    private readonly Picture _image = Emblem(null, 22);
    // The amount is edged in white, so that its colour holds over the gold of a podium row as over a plain one.
    private readonly Label _text =
        Label(Font.Figures with { Size = 11 }).Centered().OneLine().Also(text => text.Border = (Palette.Paper, 1));

    public void SetData(LeaderboardReward reward)
    {
        (_image.Sprite, _text.Color) = reward.Type switch
        {
            LeaderboardRewardTypes.KelvoDollar => (Icons.Dollar, ColorUtils.FromHex("#B17228")),
            LeaderboardRewardTypes.StyleCredit => (Icons.StyleCredit, ColorUtils.FromHex("#3C2E72")),
            LeaderboardRewardTypes.Gem => (Icons.Gem, ColorUtils.FromHex("#820000")),
            LeaderboardRewardTypes.Eventpoint => (Icons.EventPoint, ColorUtils.FromHex("#6A94AA")),
            _ => ((Sprite?)null, Rgba.White),
        };
        _text.Text = reward.Value.ToInvariantString();
    }

    protected override Node Build() => Column("Prize", gap: 2, _image, _text).CenterChildren().Wide(36);
}
