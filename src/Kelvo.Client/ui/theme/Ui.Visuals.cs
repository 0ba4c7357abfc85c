namespace com.kelvo.ui.theme;

public static partial class Ui
{
    private const float PhotoFadeSeconds = 0.25f;

    public static Label Label(TextStyle style, string? text = "", Rgba? color = null) => new(text, style) { Color = color ?? Palette.Ink };

    /// <summary>A line icon in one colour.</summary>
    public static Picture Icon(Sprite? icon, float size = 24, Rgba? color = null) =>
        new Picture { Sprite = icon, Color = color ?? Palette.Ink }.Sized(size);

    /// <summary>A small picture in its own colours, such as a currency.</summary>
    public static Picture Emblem(Sprite? emblem, float size = 20) => Icon(emblem, size, Rgba.White);

    /// <summary>A cut-out, such as a garment's thumbnail: shown whole, fading in when it arrives.</summary>
    public static Picture Picture(Sprite? sprite = null) => new() { Sprite = sprite, FadeIn = sprite is null ? PhotoFadeSeconds : 0 };

    /// <summary>The picture of a stylist who has not chosen one: one drawing, filling its round frame.</summary>
    public static Picture DefaultPortrait() =>
        new Picture { Sprite = DefaultPortraitSprite, Fit = PictureFit.Cover, Radius = Corners.Round }.Overlay();

    public static Sprite? DefaultPortraitSprite => Resources.GetSprite("art/portrait-default.svg");

    /// <summary>A photograph: cropped to fill its place, fading in over a quiet placeholder.</summary>
    public static Picture Photo(Corners radius = default) =>
        new() { Fit = PictureFit.Cover, Radius = radius, Placeholder = Palette.Placeholder, FadeIn = PhotoFadeSeconds };

    /// <summary>An area of colour. It stops the pointer, unless it is told to <c>PassThrough()</c>.</summary>
    public static Shape Fill(Rgba color, Corners radius = default) => new() { Color = color, Radius = radius };

    public static Shape Fill(Gradient gradient, Corners radius = default) => new() { Gradient = gradient, Radius = radius };

    public static Shape Hairline() => Fill(Palette.Hairline).High(0.5f).PassThrough();

    /// <summary>The dot that says something is waiting.</summary>
    public static Shape Pip(float size = 10) =>
        new Shape { Color = Palette.Gold, Radius = Corners.Round, OutlineWidth = 1.5f, OutlineColor = Palette.Paper, Hittable = false }
            .Named("Pip").Sized(size);

    /// <summary>A small pill round a word or a figure, and perhaps an icon.</summary>
    public static Node Badge(string name, Rgba color, params ReadOnlySpan<IElement?> content) =>
        Row(name, gap: Space.XS, padding: (Space.S + 2, 0), content).CenterChildren().High(24).Background(color, Corners.Round);

    /// <summary>What a list shows instead of rows: when it is empty, or failed to load.</summary>
    public static Node Notice(string name, Sprite icon, string title, string text, IElement? action = null) =>
        Column(name, gap: Space.S, padding: Space.XXL,
            Box("Disc", Icon(icon, 32, Palette.GoldInk)).Sized(72).Background(Palette.GoldWash, Corners.Round),
            Gap(Space.XS),
            Label(Font.Title, title).Centered(),
            Label(Font.Body, text, Palette.InkSoft).Centered(),
            action is null ? null : Gap(Space.S),
            action).CenterChildren();
}
