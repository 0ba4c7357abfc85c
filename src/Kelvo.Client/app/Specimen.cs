/*
 * Builds a single page that shows the theme's labels, buttons, icons, card and meter together,
 * along with a dialog that starts hidden. The Play button on the card shows the dialog and its
 * Stay button hides it again, both by setting Active on the same popup node.
 */
namespace com.kelvo.app;

/// <summary>The theme's controls on one page.</summary>
internal static class Specimen
{
    public static Node Build()
    {
        // Made before its content, because the Stay handler inside the dialog refers to this
        // variable and could not do so from within its own initializer.
        var popup = Box("Popup", Dimmer()).Hidden();
        popup.Holding(Dialog("Dialog",
            Label(Font.Title, "Leave this look?").Centered(),
            Label(Font.Body, "Your styling is saved, and you can come back to it until the challenge closes.", Palette.InkSoft).Centered(),
            Row("Buttons", gap: Space.M, OutlineButton("Stay", "Stay", () => popup.Active = false).Split(), PrimaryButton("Leave", "Leave").Split()),
            CloseButton()));
        // Reads every public property of Icons by reflection, so a new icon appears here unasked,
        // but each property must be static and hold a Sprite or the read fails. Order matters too:
        // the last six are tinted white and the rest in ink, so of 30 icons, indexes 24 to 29 are
        // white.
        var icons = typeof(Icons).GetProperties().Select(p => (Sprite)p.GetValue(null)!).ToArray();
        return Box("Specimen",
            Column("Page", gap: Space.M, padding: Space.L,
                Label(Font.PageTitle, "Today's challenges"),
                Column("Card",
                    Box("Cover", Photo(Corners.Top(Radii.Card)), Badge("Timer", Palette.Paper, Icon(Icons.Clock, 14), Label(Font.Caption, "3h 20m")).Pin(Anchor.TopLeft, Space.M, Space.M)).High(150),
                    Row("Footer", gap: Space.M, padding: Space.L,
                        Column("Words", gap: 2, Label(Font.Caps, "Evening", Palette.GoldInk), Label(Font.Title, "Opening night at the old opera house").Lines(2), Label(Font.Small, "<sprite=0> 1,200  <sprite=1> 5 <sprite=2> 20")).Grow(),
                        PrimaryButton("Play", "Play", () => popup.Active = true).Small())).Card(),
                new Meter { Value = 0.4f },
                Flow("Icons", 10, [.. icons.Select((s, i) => Icon(s, 24, i < icons.Length - 6 ? Palette.Ink : Rgba.White))]),
                Row("More", gap: Space.S, Pill("Claim", "Claim", PillStyle.Gold), RoundButton("Undo", Icons.Undo), Pip(), Spacer(), new Spinner())).Background(Palette.Page),
            popup);
    }
}
