using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>A heading, a standfirst and a paragraph, any of which may be missing.</summary>
public sealed class EditorialTextSection : EditorialSectionCellView
{
    private const int WIDTH_TO_HIDE_LINE = 252;

    private readonly Node _verticalLayoutGroup = Column("TextSection", gap: Space.M, padding: (Space.XL, 0));

    public override void SetData(BaseTileData data)
    {
        if (!Takes<EditorialTextData>(data, nameof(EditorialTextSection), out var text))
        {
            return;
        }

        // The column lays out again whenever its children change, so no fitter has to be switched off and on to measure anew.
        // Its texts are made anew from each record, and one that is empty is left out of the column rather than hidden, so
        // the section keeps no title, subtitle or body fields to fill.
        Empty(_verticalLayoutGroup);
        _verticalLayoutGroup.Holding(
            text.Title is "" ? null : Heading(Label(Font.PageTitle, text.Title)),
            text.SubTitle is "" ? null : Label(Font.Quote, text.SubTitle, Palette.InkSoft),
            text.Body is "" ? null : Label(Font.Body with { LineHeight = 1.6f }, text.Body));
    }

    /// <summary>It has no pictures.</summary>
    public override void SetSprites(List<(int Id, Sprite?[] Sprites)> sprites)
    {
    }

    /// <summary>The column measures its lines with the gaps between them, and it has no padding above or below.</summary>
    public float GetViewHeight() => Node.Size.Y;

    protected override Node Build() => _verticalLayoutGroup;

    // A short title keeps its own width and a line runs on beside it; a long one takes the section's whole width.
    private static Node Heading(Label title) =>
        title.PreferredWidth > WIDTH_TO_HIDE_LINE
            ? title.Node
            : Row("Heading", gap: Space.M, title.Lines(1), Fill(Palette.Gold).High(1).Grow()).AlignChildren(Align.Center);
}

/// <summary>A picture from edge to edge, with its credit.</summary>
public sealed class EditorialSingleImageSection : EditorialSectionCellView
{
    private const float UnknownAspect = 16f / 9;

    private readonly Picture _image = Photo();
    private readonly Node _frame;
    private readonly Label _text = Label(Font.TinyCaps, "", Palette.InkFaint);
    private readonly Node _titleRect;

    public EditorialSingleImageSection()
    {
        _frame = Frame(_image);
        _titleRect = Column("Credit", gap: 0, padding: (Space.XL, 0), _text);
    }

    public override void SetData(BaseTileData data)
    {
        if (!Takes<EditorialSingleImageData>(data, nameof(EditorialSingleImageSection), out var image))
        {
            return;
        }

        _sectionId = image.Id;
        _text.Text = image.Title;
        _titleRect.Active = image.Title is not "";
    }

    public override void SetSprites(List<(int Id, Sprite?[] Sprites)> sprites) => Show(_image, _frame, FirstSpriteOf(sprites));

    internal static Node Frame(Picture image) => Box("Picture", image.Overlay()).High(Display.Width / UnknownAspect);

    // A section spans the page, which is as wide as the display, and that width is known before the page is first laid out.
    internal static void Show(Picture image, Node frame, Sprite? sprite)
    {
        if (sprite is not null)
        {
            image.Sprite = sprite;
            frame.High(Display.Width / sprite.Size.X * sprite.Size.Y);
        }
    }

    protected override Node Build() => Column("ImageSection", gap: Space.S, _frame, _titleRect);
}

/// <summary>A still from a video, under the button that plays it.</summary>
public sealed class EditorialVideoSection : EditorialSectionCellView
{
    private readonly Picture _videoImage = Photo();
    private readonly PillButton _watchButton;
    private readonly Node _frame;

    // The button's one handler, added when the section is made, raises the record last given; so no listener has to be
    // taken off and put on again when the section is filled.
    private EditorialVideoData? _video;

    public EditorialVideoSection()
    {
        _watchButton = Pill("WatchVideo", "", PillStyle.Light, Watch).Also(button => button.Icon = Icons.Play);
        _frame = EditorialSingleImageSection.Frame(_videoImage).Named("VideoSection")
            .Holding(_watchButton.Pin(Anchor.Bottom, 0, Space.L));
    }

    public override void SetData(BaseTileData data)
    {
        if (!Takes<EditorialVideoData>(data, nameof(EditorialVideoSection), out var video))
        {
            return;
        }

        (_sectionId, _video, _watchButton.Text) = (video.Id, video, video.ButtonLabel);
    }

    public override void SetSprites(List<(int Id, Sprite?[] Sprites)> sprites) =>
        EditorialSingleImageSection.Show(_videoImage, _frame, FirstSpriteOf(sprites));

    protected override Node Build() => _frame;

    private void Watch()
    {
        if (_video is not null)
        {
            BrandedChaptersUISignals.OnVideoClicked.Dispatch(_video);
        }
    }
}

/// <summary>A button that leads to the web, or back to the map.</summary>
public sealed class EditorialCTASection : EditorialSectionCellView
{
    private const string Name = "EditorialButtonSection";

    private static readonly Rgba _outlineBlackColor = Rgba.FromBytes(14, 14, 14);

    // A light button is the theme's outlined one, in its black (37, 37, 37); a dark one is filled, edged in a deeper black. A
    // dark button has no second, white edge around that one: an article's page is white, so the edge would never be seen.
    // The pill's own face has the rounded corners, so no rounded image of its own is needed.
    private static readonly PillStyle Dark = PillStyle.Solid with { Edge = _outlineBlackColor };

    private readonly PillButton _button;
    private readonly Node _verticalLayoutGroup;

    // As in the video section, the button's one handler follows the address last given.
    private string _url = "";

    public EditorialCTASection()
    {
        _button = Pill("ArticleButton", "", Dark, Follow);
        _verticalLayoutGroup = Column("ButtonSection", gap: 0, padding: (Space.XL, 0), _button).AlignChildren(Align.Center);
    }

    public override void SetData(BaseTileData data)
    {
        if (!Takes<EditorialCTAData>(data, Name, out var cta))
        {
            return;
        }

        _button.Text = cta.CtaLabel;
        if (cta.CtaAlignment is CTAAlignmentType.CENTER or CTAAlignmentType.LEFT)
        {
            _verticalLayoutGroup.AlignChildren(cta.CtaAlignment == CTAAlignmentType.LEFT ? Align.Start : Align.Center);
        }
        else
        {
            ChapterLog.Info("editorial CTAAlignmentType unknown.");
        }

        if (cta.CtaStyle is CTAStyle.LIGHT or CTAStyle.DARK)
        {
            _button.Style = cta.CtaStyle == CTAStyle.LIGHT ? PillStyle.Outline : Dark;
        }
        else
        {
            ChapterLog.Info("editorial Cta Style unknown.");
        }

        _url = cta.CtaUrl;
    }

    public override void SetSprites(List<(int Id, Sprite?[] Sprites)> sprites) => ChapterLog.Info($"{Name} received SetSprites call.");

    protected override Node Build() => _verticalLayoutGroup;

    private void Follow() => BrandedChaptersUISignals.OnEditorialButtonClicked.Dispatch(_url);
}
