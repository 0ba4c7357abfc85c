/*
 * Gives the star popups one card and one order of showing. Show checks the data's type, has the
 * subclass fill the card through SetData, lets the base popup appear, then pops the star and plays
 * the burst before calling OnShown. Subclasses build their card with StarCard and may start their
 * own animation in OnShown.
 */
using com.kelvo.popups;

namespace com.kelvo.rewards;

/// <summary>The card that announces experience: a great star over an amount.</summary>
public abstract class StarsEarnedPopup<TData> : SuccessPopup
    where TData : StarsEarnedPopupData
{
    private const float PanelWidth = 232;
    private const float PopSeconds = 0.5f;

    private readonly Picture _star = Emblem(Icons.BigStar, 112);
    private readonly Particles _burst = Celebration.Sparkles();

    protected Label AmountTitle { get; } = Label(Font.LargeFigures with { Size = 32 }).Centered().Lines(1).Named("Amount");

    public sealed override void Show(IPopupData data)
    {
        // Data of another type is logged and dropped before base.Show, so nothing appears.
        if (data is not TData stars)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"Popup data is not {typeof(TData).Name} Invalid data type");
            return;
        }

        SetData(stars);
        // The star row needs no rebuild here: the engine lays every node out afresh before the frame is drawn.
        base.Show(data);
        // Set back to zero on each showing, or a second one would start with the star at full size
        // and have nothing to grow.
        _star.Node.Scale = Vector2.Zero;
        _star.Node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        _burst.Play();
        OnShown(stars);
    }

    public abstract void SetData(TData data);

    /// <summary>
    /// Called last, when the card is filled and shown; a subclass without further animation leaves
    /// it empty.
    /// </summary>
    protected virtual void OnShown(TData data)
    {
    }

    protected Node StarCard(string name, IElement amount, IElement? overStar = null) =>
        Frame(name,
            Column("Panel", gap: 0, padding: (Space.L, Space.XL),
                Label(Font.Subtitle, LocalizedTexts.STARS_EARNED).Centered(),
                Box("Star", Celebration.Rays(180).Pin(Anchor.Center), _star.Pin(Anchor.Center), _burst, overStar).High(140),
                Row("Figures", amount).CenterChildren(),
                Label(Font.Caps, LocalizedTexts.GIFTBOX_HEADER_XP, Palette.InkFaint).Centered())
                .Wide(PanelWidth).Card(Radii.Sheet).Outlined(Palette.GoldLight),
            withOuterArea: true);
}
