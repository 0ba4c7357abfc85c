using com.kelvo.narrative;
using com.kelvo.races;
using com.kelvo.store;

namespace com.kelvo.gamedata;

/// <summary>
/// The parsed JSON tables. A table that has not been loaded has no rows rather than being null, so that a feature that reads one
/// before the load, or after its file failed, finds nothing instead of failing.
/// </summary>
public sealed class JSONData
{
    /// <summary>Null until it is loaded; <see cref="GameData.Config"/> never is.</summary>
    public GameConfigData? gameConfigData;

    public GameEconomyData gameEconomyData = new();
    public GameTaskData gameTaskData = new();
    public StoreSectionList storeSectionList = new();
    public ChallengeRequirementsJson challengeRequirementsJson = new();
    public BonusMultiplierStageData bonusMultiplierStageData = new();
    public ProductData productData = new();
    public FundsData fundsData = new();
    public GiftboxData giftboxData = new();
    public PlayerLevelsData playerLevelsData = new();
    public CategoryConflictsData categoryConflictsData = new();
    public CharactersData characterData = new();
    public RatingTargetTierData ratingTargetTierData = new();
    public ConsumableTiersData consumableTiersData = new();
    public HairStyleVariationsData hairStyleVariationsData = new();
    public HairColorVariationsData hairColorVariationsData = new();
    public RewardTrackEventsData rewardTrackEventsData = new();
    public RewardTrackTiersData rewardTrackTiersData = new();
    public NarrativeQuestsData narrativeQuestsData = new();
    public BodyVariationsData bodyVariationsData = new();

    // The features that own these parse them when they start.
    public ChaptersData chaptersData = new();
    public LeaderboardCMSList LeaderboardCmsList = new();
    public LeaderboardRewardTierGroupCMSList LeaderboardRewardTierGroupCmsList = new();
    public AdsCMSList AdsCMSList = new();
    public RaceDataList RaceDataList = new();

    // Read once in start-up, before the first service that opens a gift box, and shared by every reader: the chapters
    // service, which might own them, is a do-nothing one while chapters are switched off, and quests, level rewards and
    // races still open boxes then.
    public LootData lootData = new();
    public LootListData lootListData = new();
}
