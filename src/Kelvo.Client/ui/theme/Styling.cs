namespace com.kelvo.ui.theme;

/// <summary>Chainable ways to dress a node or a label in the theme.</summary>
public static class Styling
{
    /// <summary>The shape behind a node's children, added on first use.</summary>
    public static Shape Backdrop(this IElement element) => element.Node.Get<Shape>() ?? element.Node.Add(new Shape { Color = Rgba.Clear });

    public static T Background<T>(this T element, Rgba color, Corners radius = default) where T : IElement =>
        element.Restyle(shape => (shape.Color, shape.Gradient, shape.Radius) = (color, null, radius));

    public static T Background<T>(this T element, Gradient gradient, Corners radius = default) where T : IElement =>
        element.Restyle(shape => (shape.Color, shape.Gradient, shape.Radius) = (Rgba.White, gradient, radius));

    /// <summary>An outline on the node's background, a hairline by default.</summary>
    public static T Outlined<T>(this T element, Rgba? color = null, float width = 1) where T : IElement =>
        element.Restyle(shape => (shape.OutlineColor, shape.OutlineWidth) = (color ?? Palette.Hairline, width));

    public static T Shadowed<T>(this T element) where T : IElement => element.Restyle(static shape => shape.Shadow = Palette.Shadow);

    /// <summary>White paper with round corners and the soft shadow.</summary>
    public static T Card<T>(this T element, Corners? radius = null) where T : IElement =>
        element.Background(Palette.Paper, radius ?? Radii.Card).Shadowed();

    public static Label Centered(this Label label) => label.Also(static it => it.Align = Align.Center);

    public static Label RightAligned(this Label label) => label.Also(static it => it.Align = Align.End);

    /// <summary>Ends in an ellipsis after that many lines.</summary>
    public static Label Lines(this Label label, int count) => label.Also(it => (it.MaxLines, it.Wrap) = (count, count > 1));

    /// <summary>Stays on one line, and shrinks a little before it is cut.</summary>
    public static Label OneLine(this Label label, float minSize = 10) =>
        label.Lines(1).Also(it => it.MinFontSize = MathF.Max(minSize, it.FontSize * 0.75f));

    /// <summary>Shows players' own words as they wrote them, tags and all.</summary>
    public static Label Verbatim(this Label label) => label.Also(static it => it.ReadsTags = false);

    public static Label WithSprites(this Label label, SpriteSheet sheet) => label.Also(it => it.Sprites = sheet);

    private static T Restyle<T>(this T element, Action<Shape> change) where T : IElement
    {
        change(element.Backdrop());
        return element;
    }
}
