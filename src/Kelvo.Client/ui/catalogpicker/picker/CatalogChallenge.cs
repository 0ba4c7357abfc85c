using com.kelvo.challenges;
using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The challenge that the catalogue is open for.</summary>
internal static class CatalogChallenge
{
    public static int Id => ChallengeManager.Shared.CurrentChallengeId;

    /// <summary>The id as analytics events carry it.</summary>
    public static string IdText => Id.ToInvariantString();

    public static ChallengeModel Model => ChallengeManager.Shared.GetCurrentChallengeModel();
}
