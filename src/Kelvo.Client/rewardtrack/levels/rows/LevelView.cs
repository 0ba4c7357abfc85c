namespace com.kelvo.rewardtrack;

/// <summary>A level's badge: gold with a tick once it is reached, until then white with the stars that it takes.</summary>
public sealed class LevelView : Component
{
    private readonly Label _level = Label(Font.Figures).Lines(1);
    private readonly Picture _tick = Icon(Icons.Check, 16);
    private readonly Label _stars = Label(Font.Caption, color: Palette.InkSoft).WithSprites(SpriteSheets.Score).Lines(1);
    private readonly Shape _reachedOverlay = Fill(Palette.Paper.WithAlpha(0.35f), Corners.Round).Named("Reached").Overlay();

    public void SetData(LevelData data)
    {
        var isReached = data.IsLevelBehindOrEqualCurrentLevel;
        // The number goes after the level's own title ("Lvl 5"), so that it is not read as one more figure beside the stars; the
        // stars that the level takes come after the star glyph for the same reason.
        (_level.Text, _stars.Text) = ($"{data.Title} {data.Level}", $"<sprite=0>{data.CommulativeExpPoints}");
        (_tick.Node.Active, _stars.Node.Active, _reachedOverlay.Node.Active) = (isReached, !isReached, isReached);
        _ = isReached ? Node.Background(Palette.GoldSheen, Corners.Round) : Node.Background(Palette.Paper, Corners.Round);
        Node.Outlined(isReached ? Palette.Gold : Palette.Hairline);
    }

    protected override Node Build() =>
        Row("Badge", gap: 0, padding: (Space.M, 0, Space.S + 2, 0), _level, Spacer(), _tick, _stars, _reachedOverlay.PassThrough())
            .Sized(108, 32);
}
