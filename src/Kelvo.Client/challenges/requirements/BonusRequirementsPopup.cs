/*
 * Fills the toast from its data and shows it. Show takes only BonusRequirementsPopupData, has
 * SetData choose the position, star and texts, and then hands over to the base popup.
 */
using System.Globalization;
using com.kelvo.photoshoot;
using com.kelvo.popups;

namespace com.kelvo.challenges;

/// <summary>The toast that says that the requirement bonus was won or lost.</summary>
public sealed partial class BonusRequirementsPopup : SuccessPopup
{
    private const float ShowSeconds = 1;
    private const float MiddleY = 90;
    private const float BottomY = -140;

    public override void Show(IPopupData data)
    {
        // A null fails this test as well as a wrong type; either is logged and returns before
        // base.Show.
        if (data is not BonusRequirementsPopupData bonus)
        {
            PhotoshootLog.Error("Popup data is not BonusRequirementsPopupData Invalid data type");
            return;
        }

        SetData(bonus);
        base.Show(data);
        // SetData has just changed the texts and which parts are active, so the row is laid out
        // again at once.
        Node.LayOutNow();
    }

    private void SetData(BonusRequirementsPopupData data)
    {
        _showDuration = ShowSeconds;
        _finalPosY = data.ShowOnBottom ? BottomY : MiddleY;
        _redStar.Node.Active = _sparkles.Node.Active = _amount.Node.Active = data.BonusWon;
        _brokenRedStar.Node.Active = !data.BonusWon;
        // The invariant culture keeps the point whatever the device's language, so 0.5 reads
        // "+0.5". It is written after a loss too, when the label is inactive.
        _amount.Text = string.Create(CultureInfo.InvariantCulture, $"+{data.BonusWonAmount:0.0}");
        _title.Text = (data.BonusWon, data.ShowOnBottom) switch
        {
            (true, true) => LocalizedTexts.BONUS_REQUIREMENTS_POPUP_RESULTS_BONUS_ADDED,
            (true, false) => LocalizedTexts.BONUS_REQUIREMENTS_POPUP_BONUS,
            (false, true) => LocalizedTexts.BONUS_REQUIREMENTS_POPUP_RESULTS_NO_BONUS,
            (false, false) => LocalizedTexts.BONUS_REQUIREMENTS_POPUP_BONUS_LOST,
        };
    }
}
