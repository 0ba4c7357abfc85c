using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>A challenge as its brief shows it.</summary>
/// <remarks>
/// Its members are set only as the record is made, so that none of them is replaced under the brief that was handed the record.
/// </remarks>
public sealed class CatalogBriefData
{
    public int ChallengeId { get; init; }

    /// <summary>A tutorial challenge's picture may be built into the game.</summary>
    public bool IsTutorial { get; init; }

    /// <summary>The headline, with markup.</summary>
    public string Name { get; init; } = "";

    public string Frenchiese { get; init; } = "";

    public string Brief { get; init; } = "";

    public string ShortBrief { get; init; } = "";

    /// <summary>The picture's save path, which the home feed's card has usually filled already.</summary>
    public string ImageURL { get; init; } = "";

    /// <summary>Where the picture is fetched from when no copy of it is on the device yet, which the save path alone cannot say.</summary>
    public string RemoteImagePath { get; init; } = "";

    public bool HasRewards { get; init; }

    public List<RewardTierModel> RewardTierModels { get; init; } = [];

    public List<ChallengeRequirementJson> requirements { get; init; } = [];
}
