using com.kelvo.file;
using com.kelvo.popups;
using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

/// <summary>Slides up in the dressing room to offer the kit that unlocks the item just picked.</summary>
public sealed class ExtenderKitsToaster : ToastPopup
{
    private const float Height = 412;

    private readonly Label _title = Label(Font.Subtitle).Lines(3);
    private readonly Label _description = Label(Font.Small, color: Palette.InkSoft).Lines(2);

    // Built with the toaster, so the picture always has its place: there is no missing top image to report.
    private readonly DownloadableImage _topImage = new();

    private readonly HorizontalScrollOfRewardsWithMultipleSizes _rewards = new();
    private readonly PillButton _button = PrimaryButton("BuyKit", "");

    public override void Show(IPopupData data)
    {
        if (data is not ExtenderKitsToasterData offer)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Extender_Kits, $"ExtenderKitsToaster received data of type: {data.GetType().Name}");
            OnClosed(disable: true);
            return;
        }

        (_title.Text, _description.Text, _button.Text) = (offer.Title, offer.Description, offer.ButtonText);
        _rewards.SetData(offer.Rewards);
        _button.RemoveClickHandlers();
        _button.Clicked += offer.OnConfirm;
        _topImage.DownloadImage(offer.ImageUrl, preserveAspectWhenDownloaded: true);
        base.Show(data);
    }

    protected override Node Build() =>
        Frame("KitToaster",
            Sheet("Sheet",
                Row("Heading", gap: Space.L,
                    Box("Stage", Picture().With(_topImage).Inset(Space.S)).Sized(104).Background(Palette.GoldWash, Radii.Card),
                    Column("Words", gap: Space.XS, _title, _description).Grow()),
                _rewards,
                Spacer(),
                _button),
            Height);
}
