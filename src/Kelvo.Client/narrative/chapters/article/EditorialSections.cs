namespace com.kelvo.narrative;

/// <summary>A heading, a standfirst and a paragraph, any of which may be missing.</summary>
public sealed class EditorialTextSection(EditorialTextData data) : Component
{
    private const float WIDTH_TO_HIDE_LINE = 252;

    protected override Node Build() =>
        Column("TextSection", gap: Space.M, padding: (Space.XL, 0),
            data.Title is "" ? null : Heading(Label(Font.PageTitle, data.Title)),
            data.SubTitle is "" ? null : Label(Font.Quote, data.SubTitle, Palette.InkSoft),
            data.Body is "" ? null : Label(Font.Body with { LineHeight = 1.6f }, data.Body));

    private static Node Heading(Label title) =>
        title.PreferredWidth > WIDTH_TO_HIDE_LINE
            ? title.Node
            : Row("Heading", gap: Space.M, title.Lines(1), Fill(Palette.Gold).High(1).Grow()).AlignChildren(Align.Center);
}

/// <summary>A picture from edge to edge, with its credit.</summary>
public sealed class EditorialSingleImageSection(EditorialSingleImageData data, Sprite? sprite) : Component
{
    private const float UnknownAspect = 16f / 9;

    internal static Node FullWidth(Sprite? sprite) =>
        Box("Picture", Photo().Also(photo => photo.Sprite = sprite).Overlay())
            .High(Display.Width / (sprite is null ? UnknownAspect : sprite.Size.X / sprite.Size.Y));

    protected override Node Build() =>
        Column("ImageSection", gap: Space.S,
            FullWidth(sprite),
            data.Title is "" ? null : Column("Credit", gap: 0, padding: (Space.XL, 0), Label(Font.TinyCaps, data.Title, Palette.InkFaint)));
}

/// <summary>A still from a video, under the button that plays it.</summary>
public sealed class EditorialVideoSection(EditorialVideoData data, Sprite? sprite) : Component
{
    protected override Node Build() =>
        EditorialSingleImageSection.FullWidth(sprite).Named("VideoSection").Holding(
            Pill("WatchVideo", data.ButtonLabel, PillStyle.Light, () => BrandedChaptersUISignals.OnVideoClicked.Dispatch(data))
                .Also(button => button.Icon = Icons.Play).Pin(Anchor.Bottom, 0, Space.L));
}

/// <summary>A button that leads to the web, or back to the map.</summary>
public sealed class EditorialCTASection(EditorialCTAData data) : Component
{
    private static readonly Rgba _outlineBlackColor = Rgba.FromBytes(14, 14, 14);

    // A light button is the theme's outlined one, in its black; a dark one is filled, edged in a deeper black.
    private static readonly PillStyle Dark = PillStyle.Solid with { Edge = _outlineBlackColor };

    protected override Node Build()
    {
        SayWhatIsUnknown();
        return Column("ButtonSection", gap: 0, padding: (Space.XL, 0),
                Pill("ArticleButton", data.CtaLabel, data.CtaStyle == CTAStyle.LIGHT ? PillStyle.Outline : Dark, Follow))
            .AlignChildren(data.CtaAlignment == CTAAlignmentType.LEFT ? Align.Start : Align.Center);
    }

    private void SayWhatIsUnknown()
    {
        if (data.CtaAlignment is not (CTAAlignmentType.LEFT or CTAAlignmentType.CENTER))
        {
            ChapterLog.Info("editorial CTAAlignmentType unknown.");
        }

        if (data.CtaStyle is not (CTAStyle.DARK or CTAStyle.LIGHT))
        {
            ChapterLog.Info("editorial Cta Style unknown.");
        }
    }

    private void Follow() => BrandedChaptersUISignals.OnEditorialButtonClicked.Dispatch(data.CtaUrl);
}
