using com.kelvo.popups;
using com.kelvo.ui.components;

namespace com.kelvo.tasks;

/// <summary>Explains the multiplier that a look earned, under its big star.</summary>
public sealed class BonusBarPopup : CancelablePopup
{
    private readonly Rgba enabledColour = Palette.GoldInk;

    private readonly Picture[] icons = [.. new[] { Icons.Dress, Icons.Person, Icons.Sparkle, Icons.Pin }.Select(icon => Icon(icon))];

    /// <summary>The tint meant for a category icon that the look did not earn. Nothing reads it: every icon takes
    /// <see cref="enabledColour"/> when the popup shows.</summary>
    public Rgba disabledColour = Palette.InkFaint;

    public BonusStarBigView Star { get; } = new();

    public override void Show()
    {
        base.Show();
        // The popup is built in code, with no layout that holds its words, so they are written each time it shows.
        SetTitle(LocalizedTexts.BONUS_BAR_POPUP_TITLE);
        SetMessage(LocalizedTexts.BONUS_BAR_POPUP_MESSAGE);
        foreach (var icon in icons)
        {
            icon.Color = enabledColour;
        }
    }

    protected override Node Build() =>
        Frame("BonusBarPopup",
            Dialog("Dialog",
                Box("Crest", Star).High(96),
                Words(),
                Row("Categories", gap: Space.XL, padding: (0, 0, 0, Space.S), icons).CenterChildren(),
                cancelButton = PrimaryButton("Close", LocalizedTexts.PHOTOSHOOT_LOCKED_POPUP_BUTTON)));
}
