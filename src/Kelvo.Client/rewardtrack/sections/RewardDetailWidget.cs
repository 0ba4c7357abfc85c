using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

/// <summary>A reward up close, with the one button or remark that its state calls for.</summary>
public sealed class RewardDetailWidget : GenericListItem<RewardViewModel>
{
    private readonly Label _label = Label(Font.Title).Centered();
    private readonly Picture _image = Picture().High(160);
    private readonly PillButton _claimButton = Pill("Claim", LocalizedTexts.REWARD_TRACK_CLAIM, PillStyle.Gold);
    private readonly Label _notEnoughPointsLabel = Remark(LocalizedTexts.REWARD_TRACK_NOT_ENOUGH_POINTS);
    private readonly Label _alreadyCollectedLabel = Remark(LocalizedTexts.REWARD_TRACK_CLAIMED);

    // The pass button raises the events page's VIP signal, which the page's presenter answers with the same VIP pass offer as
    // the page header's own button, so that the widget leads to that one offer rather than to a button that does nothing.
    private readonly PillButton _purchasePremiumPassButton =
        PrimaryButton("GetVipPass", LocalizedTexts.REWARD_TRACK_GET_VIP_PASS, RewardTrackUISignals.OnVipButtonClicked.Dispatch);

    public override void Refresh()
    {
        (_label.Text, _image.Sprite) = (data.Title, data.Image);
        if (!Enum.IsDefined(data.State))
        {
            throw new ArgumentOutOfRangeException(nameof(data), data.State, "There is no such reward state.");
        }

        _notEnoughPointsLabel.Node.Active = data.State == RewardViewModel.States.UnavailableNotEnoughPoints;
        _purchasePremiumPassButton.Node.Active = data.State == RewardViewModel.States.UnavailableLocked;
        _claimButton.Node.Active = data.State == RewardViewModel.States.Available;
        _alreadyCollectedLabel.Node.Active = data.State == RewardViewModel.States.Collected;
    }

    protected override Node Build() =>
        Column("RewardDetailWidget", gap: Space.M, padding: Space.L,
            _image, _label, _claimButton, _purchasePremiumPassButton, _notEnoughPointsLabel, _alreadyCollectedLabel).Card();

    // Heard only while the widget is enabled: a widget switched off on a shown node would otherwise still claim.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        _claimButton.Clicked += InvokeOnClicked;
    }

    protected override void OnDisabled() => _claimButton.Clicked -= InvokeOnClicked;

    private static Label Remark(string text) => Label(Font.Body, text, Palette.InkSoft).Centered();
}
