using com.kelvo.popups;

namespace com.kelvo.rating;

/// <summary>The toast that carries the news of a result.</summary>
public sealed class ChallengeResultToast : LegacyToastPopup
{
    private const float Height = 112;

    protected override Node Build() => Frame("ResultToast", Sheet("Sheet", new ChallengeResultNotificationPopupWidget(this)), Height);
}
