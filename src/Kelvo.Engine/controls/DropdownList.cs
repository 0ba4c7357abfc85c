/*
 * Builds the open list as one new root on the stage: a scroll view of option rows inside a card,
 * with a button behind it that catches taps elsewhere. Show assembles the tree, Row makes each
 * line and Place fits the card to the screen. Dropdown.Open keeps the returned node, and a tap on
 * a row or outside the card goes through dropdown.Close, which destroys it.
 */
namespace com.kelvo.engine;

/// <summary>The open list of a <see cref="Dropdown"/>: a card beside it, over a layer that closes it when tapped.</summary>
internal static class DropdownList
{
    private const int AboveEverything = 30_000;
    private const float RowHeight = 44;
    private const float RowPadding = 16;
    private const float Radius = 10;
    private const float Gap = 4;
    private const float ScreenMargin = 8;
    private const float MinWidth = 160;
    private const float ChosenShade = 0.07f;
    private const float FadeSeconds = 0.12f;

    // Half a row shows that there are more.
    private const float MostRows = 6.5f;

    private static readonly Shadow CardShadow = new(Rgba.Black.WithAlpha(0.18f), Blur: 20, Drop: 6);

    public static Node Show(Dropdown dropdown, Label caption)
    {
        var rows = new Node("Options", [.. dropdown.Options.Select((_, index) => Row(dropdown, caption, index))]);
        rows.Add(new LineLayout(Axis.Vertical));
        var scroll = new ScrollView(Axis.Vertical, rows) { Movement = ScrollMovement.Clamped };
        scroll.Mask.Radius = Radius;

        var card = new Node("Card", scroll) { Alpha = 0 };
        card.Add(new Shape { Color = dropdown.ListColor, Radius = Radius, Shadow = CardShadow });
        // Three options give 3 * 44 = 132 units; ten give 6.5 * 44 = 286, and the rest is scrolled
        // to.
        Place(card, dropdown.Node.WorldRect, Math.Min(dropdown.Options.Count, MostRows) * RowHeight);

        var outside = new Node("Outside");
        outside.Add(new Button { Feedback = ButtonFeedback.None }).Clicked += dropdown.Close;

        var list = Stage.Add(new Node("DropdownList", outside, card) { Sorting = Sorting.Overlay(AboveEverything) });
        // After Prompt the value is -1, so the first row is revealed instead. There must be at
        // least one row, which Dropdown.Open checks.
        scroll.Reveal(rows.Children[Math.Max(0, dropdown.Value)], seconds: 0, margin: RowHeight).Complete();
        card.TweenAlpha(1, FadeSeconds).Unscaled();
        return list;
    }

    private static Node Row(Dropdown dropdown, Label caption, int index)
    {
        var label = new Label(dropdown.Options[index], caption.Style) { Color = caption.Color, MaxLines = 1 };
        label.ReadsTags = caption.ReadsTags;
        label.Node.SizeDelta = new Vector2(-2 * RowPadding, 0);
        var row = new Node($"Option {index}", label) { PreferredSize = new Vector2(-1, RowHeight) };
        row.Add(new Shape { Color = caption.Color.WithAlpha(index == dropdown.Value ? ChosenShade : 0) });
        row.Add(new Button()).Clicked += () =>
        {
            // Closed before the value is set, so that a Changed handler that opens the dropdown
            // again keeps its new list.
            dropdown.Close();
            dropdown.Value = index;
        };
        return row;
    }

    /// <summary>Under the button where there is room, else over it, and always on the screen.</summary>
    private static void Place(Node card, Rect button, float height)
    {
        var screen = Display.Bounds.Inset(ScreenMargin);
        var size = new Vector2(Math.Clamp(button.Width, MinWidth, screen.Width), height);
        // Heights count upward from the bottom edge, and the screen less its margin starts at 8.
        // With a height of 286, a button whose bottom is at 300 gets the card under it, at 10; one
        // at 290 would put it at 0, so it goes over.
        var bottom = button.Bottom - Gap - height >= screen.Bottom ? button.Bottom - Gap - height : button.Top + Gap;
        // A button at 300 with a card 160 wide has its corner moved left to 367 - 160 = 207.
        var corner = Vector2.Clamp(new Vector2(button.Left, bottom), screen.Min, screen.Max - size);
        card.AnchorMax = Anchor.BottomLeft;
        card.SetOffsets(corner, corner + size);
    }
}
