using com.kelvo.narrative;
using com.kelvo.races;
using com.kelvo.store;

namespace com.kelvo.gamedata;

/// <summary>
/// The parsed JSON tables. A table that has not been loaded has no rows rather than being null, so that a feature that reads one
/// before the load, or after its file failed, finds nothing instead of failing. The tables are properties, as the client has
/// no public field that anyone may change.
/// </summary>
public sealed class JSONData
{
    /// <summary>Null until it is loaded; <see cref="GameData.Config"/> never is.</summary>
    public GameConfigData? gameConfigData { get; set; }

    public GameEconomyData gameEconomyData { get; set; } = new();
    public GameTaskData gameTaskData { get; set; } = new();
    public StoreSectionList storeSectionList { get; set; } = new();
    public ChallengeRequirementsJson challengeRequirementsJson { get; set; } = new();
    public BonusMultiplierStageData bonusMultiplierStageData { get; set; } = new();
    public ProductData productData { get; set; } = new();
    public FundsData fundsData { get; set; } = new();
    public GiftboxData giftboxData { get; set; } = new();
    public PlayerLevelsData playerLevelsData { get; set; } = new();
    public CategoryConflictsData categoryConflictsData { get; set; } = new();
    public CharactersData characterData { get; set; } = new();
    public RatingTargetTierData ratingTargetTierData { get; set; } = new();
    public ConsumableTiersData consumableTiersData { get; set; } = new();
    public HairStyleVariationsData hairStyleVariationsData { get; set; } = new();
    public HairColorVariationsData hairColorVariationsData { get; set; } = new();
    public RewardTrackEventsData rewardTrackEventsData { get; set; } = new();
    public RewardTrackTiersData rewardTrackTiersData { get; set; } = new();
    public NarrativeQuestsData narrativeQuestsData { get; set; } = new();
    public BodyVariationsData bodyVariationsData { get; set; } = new();

    // The features that own these parse them when they start.
    public ChaptersData chaptersData { get; set; } = new();
    public LeaderboardCMSList LeaderboardCmsList { get; set; } = new();
    public LeaderboardRewardTierGroupCMSList LeaderboardRewardTierGroupCmsList { get; set; } = new();
    public AdsCMSList AdsCMSList { get; set; } = new();
    public RaceDataList RaceDataList { get; set; } = new();

    // Read once in start-up, before the first service that opens a gift box, and shared by every reader: the chapters
    // service, which might own them, is a do-nothing one while chapters are switched off, and quests, level rewards and
    // races still open boxes then.
    public LootData lootData { get; set; } = new();
    public LootListData lootListData { get; set; } = new();
}
