/*
 * Names the timings of start-up, challenge loading and item loading as colon-separated paths, so
 * that a step can be placed under the step that contains it. Parents are constants that their
 * children are built from, and the compiler joins the pieces, so changing a parent's value renames
 * its whole branch. Some branches instead spell out middle segments that have no constant of their
 * own. SimpleBenchmark picks StartupBeforeTandC, StartupAfterTandC or ChallengeLoad_Total_Time by
 * report type and looks for a finished timing of exactly that name. As constants, the values are
 * copied into assemblies compiled against this one, which must be rebuilt after a change.
 */
namespace com.kelvo.core;

/// <summary>The names of the timings; a step's name extends that of the step it runs within.</summary>
public static class BenchmarkStrings
{
    /// <summary>
    /// Has no colon after Startup, so it is a root of its own and not the textual parent of the
    /// names that begin with "Startup:".
    /// </summary>
    public const string StartupTotal = "StartupTotal";
    /// <summary>
    /// Serves both as a timing and as the prefix of the AfterTandC names. The StartupAfterTandC
    /// report compares this timing's seconds with its threshold, so a new value here changes what
    /// that report finds as well as the names below it.
    /// </summary>
    public const string StartupAfterTandC = "Startup:AfterTandC";

    /// <summary>
    /// A sibling of the two phases that follow, not part of either: all three share
    /// "Startup:BeforeTandC", a segment that has no constant of its own.
    /// </summary>
    public const string StartupTelemetryCallStartSDK = "Startup:BeforeTandC:TelemetryCallStartSDK";
    public const string StartupBeforeAnalytics = "Startup:BeforeTandC:BeforeAnalytics";
    /// <summary>
    /// The value ends in AfterAnalytics although the constant is named for the whole stretch before
    /// TandC. The children are therefore named AfterAnalytics_, and the BeforeAnalytics names do
    /// not extend this one. This is also the timing whose length decides whether the
    /// StartupBeforeTandC report is sent.
    /// </summary>
    public const string StartupBeforeTandC = "Startup:BeforeTandC:AfterAnalytics";

    /// <summary>
    /// The prefix of each constant from here on tells its parent, and the value carries the full
    /// path. This one comes to "Startup:BeforeTandC:BeforeAnalytics:AuthSetup_Start".
    /// </summary>
    public const string BeforeAnalytics_AuthSetup_Start = StartupBeforeAnalytics + ":AuthSetup_Start";
    public const string BeforeAnalytics_InitializePrelocalization = StartupBeforeAnalytics + ":InitializePrelocalization";
    public const string BeforeAnalytics_GetCloudAuthToken = StartupBeforeAnalytics + ":GetCloudAuthToken";
    public const string BeforeAnalytics_SetHttpRequestAuthToken = StartupBeforeAnalytics + ":SetHttpRequestAuthToken";
    /// <summary>
    /// Parent of the four CheckGameStatus names below, so its value must stay a complete path and
    /// not become a bare step name.
    /// </summary>
    public const string BeforeAnalytics_CheckGameStatus = StartupBeforeAnalytics + ":CheckGameStatus";
    /// <summary>
    /// One of two InitializePlayer steps. This one lies in the phase before analytics;
    /// AfterAnalytics_InitializePlayer is the other, and the differing phase segment keeps their
    /// timings apart.
    /// </summary>
    public const string BeforeAnalytics_InitializePlayer = StartupBeforeAnalytics + ":InitializePlayer";
    public const string BeforeAnalytics_Init_Envelope_Opening = StartupBeforeAnalytics + ":Init_Envelope_Opening";
    public const string BeforeAnalytics_Init_Dialogue_System = StartupBeforeAnalytics + ":Init_Dialogue_System";
    public const string BeforeAnalytics_Init_PopupsService = StartupBeforeAnalytics + ":Init_PopupsService";

    /// <summary>
    /// Four segments are inherited and one is added:
    /// "Startup:BeforeTandC:BeforeAnalytics:CheckGameStatus:Get_ServerGameStatus".
    /// </summary>
    public const string CheckGameStatus_Get_ServerGameStatus = BeforeAnalytics_CheckGameStatus + ":Get_ServerGameStatus";
    public const string CheckGameStatus_DeserializeGameStatusResult = BeforeAnalytics_CheckGameStatus + ":DeserializeGameStatusResult";
    public const string CheckGameStatus_CheckMaintenanceMode = BeforeAnalytics_CheckGameStatus + ":CheckMaintenanceMode";
    public const string CheckGameStatus_CheckResultsVersion = BeforeAnalytics_CheckGameStatus + ":CheckResultsVersion";

    /// <summary>
    /// These five extend the InitializePlayer step before analytics. The constants further down
    /// with the same InitializePlayer_ prefix extend the later step, so check the right-hand side
    /// before adding one to either group.
    /// </summary>
    public const string InitializePlayer_Get_ServerPlayers = BeforeAnalytics_InitializePlayer + ":Get_ServerPlayers";
    public const string InitializePlayer_CloudGetToken = BeforeAnalytics_InitializePlayer + ":CloudGetToken";
    public const string InitializePlayer_UpdateBalance = BeforeAnalytics_InitializePlayer + ":UpdateBalance";
    public const string InitializePlayer_GetMySubmittedChallenges = BeforeAnalytics_InitializePlayer + ":GetMySubmittedChallenges";
    public const string InitializePlayer_SetPlayerProfile = BeforeAnalytics_InitializePlayer + ":SetPlayerProfile";

    /// <summary>
    /// Built on StartupBeforeTandC, which gives
    /// "Startup:BeforeTandC:AfterAnalytics:InitializePlayer". The same step name before analytics
    /// has BeforeAnalytics as its third segment.
    /// </summary>
    public const string AfterAnalytics_InitializePlayer = StartupBeforeTandC + ":InitializePlayer";
    public const string AfterAnalytics_Init_MobileAnalytics = StartupBeforeTandC + ":Init_MobileAnalytics";
    public const string AfterAnalytics_TandCServerCall = StartupBeforeTandC + ":TandCServerCall";
    /// <summary>
    /// Parent of the LoadGameData names. A second Sync step exists after TandC with its own branch,
    /// so a timing started in the wrong phase would be filed under the other one.
    /// </summary>
    public const string AfterAnalytics_Sync = StartupBeforeTandC + ":Sync";

    /// <summary>
    /// From here the InitializePlayer_ prefix means the step after analytics, unlike in the group
    /// of server and balance steps above.
    /// </summary>
    public const string InitializePlayer_LogEventAppOpened = AfterAnalytics_InitializePlayer + ":LogEventAppOpened";
    public const string InitializePlayer_GetBasicFollowingInfoLocalPlayer =
        AfterAnalytics_InitializePlayer + ":GetBasicFollowingInfoLocalPlayer";
    public const string InitializePlayer_HelpDeskLogin = AfterAnalytics_InitializePlayer + ":HelpDeskLogin";

    /// <summary>
    /// The LoadGameData segment is spelled out in each of these values because it has no constant.
    /// Renaming that level means editing them all, and also the LoadAllJSONData names that repeat
    /// it under the later Sync.
    /// </summary>
    public const string LoadGameData_GetManifestData = AfterAnalytics_Sync + ":LoadGameData:GetManifestData";
    /// <summary>
    /// BinaryDataManager is one more spelled-out level, shared with the parse step below, so that
    /// loading and parsing the binary show up as two parts of the same work.
    /// </summary>
    public const string LoadGameData_BinaryDataManager_LoadBinary = AfterAnalytics_Sync + ":LoadGameData:BinaryDataManager:LoadBinary";
    public const string LoadGameData_BinaryDataManager_ParseBinary = AfterAnalytics_Sync + ":LoadGameData:BinaryDataManager:ParseBinary";
    public const string LoadGameData_LoadJSONData = AfterAnalytics_Sync + ":LoadGameData:LoadJSONData";
    public const string LoadGameData_LoadAllJSONData = AfterAnalytics_Sync + ":LoadGameData:LoadAllJSONData";
    /// <summary>
    /// Extends the JSON step of the Sync before TandC. The many LoadAllJSONData_ constants further
    /// down belong to the Sync after TandC instead.
    /// </summary>
    public const string LoadGameData_LoadAllJSONData_LoadGameConfigData =
        LoadGameData_LoadAllJSONData + ":LoadAllJSONData:LoadGameConfigData";

    /// <summary>
    /// Children of the second start-up phase begin here. Their values start with
    /// "Startup:AfterTandC:", so they share no more than the first segment with the steps of the
    /// earlier phase.
    /// </summary>
    public const string AfterTandC_GetMySubmittedChallengesAfter = StartupAfterTandC + ":GetMySubmittedChallengesAfter";
    /// <summary>
    /// The busiest parent of start-up: the Sync_ constants, the PurchaseService_ ones through
    /// Sync_Init_PurchaseService, and the LoadAllJSONData_ ones all hang from it. Changing its
    /// value renames all three groups at once.
    /// </summary>
    public const string AfterTandC_Sync = StartupAfterTandC + ":Sync";
    public const string AfterTandC_SetEngagementUserId = StartupAfterTandC + ":SetEngagementUserId";
    public const string AfterTandC_PreloadChallengeBriefImages = StartupAfterTandC + ":PreloadChallengeBriefImages";
    public const string AfterTandC_TelemetryCallEndAppStartup = StartupAfterTandC + ":TelemetryCallEndAppStartup";
    public const string AfterTandC_LoadSliderScene = StartupAfterTandC + ":LoadSliderScene";
    public const string AfterTandC_AvatarSystemPreloading = StartupAfterTandC + ":AvatarSystemPreloading";
    public const string AfterTandC_DownloadPlayerProfileImage = StartupAfterTandC + ":DownloadPlayerProfileImage";
    public const string AfterTandC_LoadFirstScene = StartupAfterTandC + ":LoadFirstScene";

    public const string Sync_Init_ImageUploaderInit = AfterTandC_Sync + ":Init_ImageUploaderInit";
    /// <summary>
    /// Has steps of its own, the PurchaseService_ constants, so its time can be split further,
    /// which the shown names do for no other service in this group.
    /// </summary>
    public const string Sync_Init_PurchaseService = AfterTandC_Sync + ":Init_PurchaseService";
    public const string Sync_Init_Currency_Conversion_Service = AfterTandC_Sync + ":Init_Currency_Conversion_Service";
    public const string Sync_Init_Out_Of_Currency_Service = AfterTandC_Sync + ":Init_Out_Of_Currency_Service";
    /// <summary>
    /// Has no Init_ in either its name or its value, unlike its neighbours, so it cannot be found
    /// by looking for "Sync:Init_".
    /// </summary>
    public const string Sync_SpecialEventRewardTrack = AfterTandC_Sync + ":SpecialEventRewardTrack";
    public const string Sync_Init_ChallengeRequirementService = AfterTandC_Sync + ":Init_ChallengeRequirementService";
    public const string Sync_Init_ChallengeSubmissionService = AfterTandC_Sync + ":Init_ChallengeSubmissionService";
    public const string Sync_Init_ReRatingService = AfterTandC_Sync + ":Init_ReRatingService";
    public const string Sync_Init_PlayerProfileService = AfterTandC_Sync + ":Init_PlayerProfileService";
    public const string Sync_Init_BonusMultiplierService = AfterTandC_Sync + ":Init_BonusMultiplierService";
    public const string Sync_Init_ChallengeProgressService = AfterTandC_Sync + ":Init_ChallengeProgressService";
    public const string Sync_Init_CatalogService = AfterTandC_Sync + ":Init_CatalogService";
    public const string Sync_Init_Tasks = AfterTandC_Sync + ":Init_Tasks";
    public const string Sync_Init_NarrativeQuests = AfterTandC_Sync + ":Init_NarrativeQuests";
    public const string Sync_Init_VideoService = AfterTandC_Sync + ":Init_VideoService";
    public const string Sync_Init_BrandedChapters = AfterTandC_Sync + ":Init_BrandedChapters";
    public const string Sync_Init_ExtenderKits = AfterTandC_Sync + ":Init_ExtenderKits";
    public const string Sync_Init_UpdateTracking = AfterTandC_Sync + ":Init_UpdateTracking";
    public const string Sync_Init_Leaderboards = AfterTandC_Sync + ":Init_Leaderboards";
    public const string Sync_Init_HomeFeedAds = AfterTandC_Sync + ":Init_HomeFeedAds";
    public const string Sync_Init_CloseupChallenge = AfterTandC_Sync + ":Init_CloseupChallenge";
    public const string Sync_Init_FashionStatus = AfterTandC_Sync + ":Init_FashionStatus";
    public const string Sync_Init_HomeFeed = AfterTandC_Sync + ":Init_HomeFeed";
    public const string Sync_Init_RewardService = AfterTandC_Sync + ":Init_RewardService";
    public const string Sync_Init_PlayNextChallengeService = AfterTandC_Sync + ":Init_PlayNextChallengeService";

    /// <summary>
    /// Reaches five segments by way of two parents:
    /// "Startup:AfterTandC:Sync:Init_PurchaseService:Create_Service".
    /// </summary>
    public const string PurchaseService_Create_Service = Sync_Init_PurchaseService + ":Create_Service";
    public const string PurchaseService_InitStore = Sync_Init_PurchaseService + ":InitStore";
    public const string PurchaseService_Create_PlayerPurchaseService = Sync_Init_PurchaseService + ":Create_PlayerPurchaseService";
    public const string PurchaseService_FetchPurchaseHistory = Sync_Init_PurchaseService + ":FetchPurchaseHistory";
    public const string PurchaseService_Create_StorePurchaseModule = Sync_Init_PurchaseService + ":Create_StorePurchaseModule";

    /// <summary>
    /// This long group is rooted in AfterTandC_Sync, not in LoadGameData_LoadAllJSONData, whose
    /// value lies before TandC. The middle part ":LoadGameData:LoadAllJSONData" is written out in
    /// almost every value here, so a new name must repeat it exactly or it lands on a branch of its
    /// own.
    /// </summary>
    public const string LoadAllJSONData_ShowTandC = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:ShowTandC";
    /// <summary>
    /// Despite its name this is not the textual parent of the Parse_ steps that follow. They sit
    /// beside it, one level below LoadAllJSONData, so a reader that nests by path shows them as
    /// siblings.
    /// </summary>
    public const string LoadAllJSONData_Parse_All = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_All";
    /// <summary>
    /// One of the few steps in this group that is a parent too: downloading, the success step and
    /// storing the result extend it.
    /// </summary>
    public const string LoadAllJSONData_FetchTutorial = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:FetchTutorial";
    public const string LoadAllJSONData_FetchTutorial_Download = LoadAllJSONData_FetchTutorial + ":Download";
    public const string LoadAllJSONData_FetchTutorial_OnSuccessfullDownload = LoadAllJSONData_FetchTutorial + ":OnSuccessfullDownload";
    public const string LoadAllJSONData_FetchTutorial_SetTutorialResult = LoadAllJSONData_FetchTutorial + ":SetTutorialResult";
    /// <summary>
    /// The deepest of the tutorial names, with eight segments, ending in
    /// "FetchTutorial:SetTutorialResult:ReadAllText". It lets the file read be told from the rest
    /// of setting the result.
    /// </summary>
    public const string LoadAllJSONData_FetchTutorial_SetTutorialResult_ReadAllText =
        LoadAllJSONData_FetchTutorial_SetTutorialResult + ":ReadAllText";
    /// <summary>
    /// Each parsed data set has its own name, so one slow set can be singled out. A set added to
    /// the loading needs a new constant here if its time is to be seen separately.
    /// </summary>
    public const string LoadAllJSONData_Parse_gameEconomy = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_gameEconomy";
    public const string LoadAllJSONData_Parse_tasks = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_tasks";
    public const string LoadAllJSONData_Parse_storeSections = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_storeSections";
    public const string LoadAllJSONData_Parse_challengeRequirements =
        AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_challengeRequirements";
    public const string LoadAllJSONData_Parse_hairColorVariations =
        AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_hairColorVariations";
    public const string LoadAllJSONData_Parse_bodyVariations = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_bodyVariations";
    public const string LoadAllJSONData_Parse_bonusMultiplierStages =
        AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_bonusMultiplierStages";
    public const string LoadAllJSONData_Parse_products = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_products";
    public const string LoadAllJSONData_Parse_giftboxes = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_giftboxes";
    public const string LoadAllJSONData_Parse_rewardTrackEvents = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_rewardTrackEvents";
    public const string LoadAllJSONData_Parse_rewardTrackTiers = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_rewardTrackTiers";
    public const string LoadAllJSONData_Parse_ratingTargetTiers = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_ratingTargetTiers";
    /// <summary>
    /// Creating the categories repository and initialising it are two timings; the second is
    /// LoadAllJSONData_Init_CategoriesRepository below, under a different last segment.
    /// </summary>
    public const string LoadAllJSONData_Create_CategoriesRepository =
        AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Create_CategoriesRepository";
    public const string LoadAllJSONData_Create_ItemFilter = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Create_ItemFilter";
    public const string LoadAllJSONData_Parse_consumableTiers = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_consumableTiers";
    public const string LoadAllJSONData_Parse_playerLevels = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_playerLevels";
    public const string LoadAllJSONData_LoadGameConfigOverrides = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:LoadGameConfigOverrides";
    public const string LoadAllJSONData_LoadSizesFromGameConfig = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:LoadSizesFromGameConfig";
    public const string LoadAllJSONData_Parse_categoryConflicts = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_categoryConflicts";
    public const string LoadAllJSONData_Parse_characters = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_characters";
    /// <summary>
    /// The dot is part of the last segment. Only colons separate levels, so
    /// "characterData.LoadImages" is a single step and not a step within characterData.
    /// </summary>
    public const string LoadAllJSONData_characterData_LoadImages =
        AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:characterData.LoadImages";
    public const string LoadAllJSONData_Parse_narrativeQuests = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_narrativeQuests";
    /// <summary>
    /// PreLoadQuestImages is a level without a constant, and the kind of image is the last segment.
    /// Background, Giftbox, Item and FullscreenCharacter are thus four siblings with no timing
    /// named here for their sum.
    /// </summary>
    public const string LoadAllJSONData_PreLoadQuestImages_Background =
        AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:PreLoadQuestImages:Background";
    public const string LoadAllJSONData_PreLoadQuestImages_Giftbox =
        AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:PreLoadQuestImages:Giftbox";
    public const string LoadAllJSONData_PreLoadQuestImages_Item = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:PreLoadQuestImages:Item";
    public const string LoadAllJSONData_PreLoadQuestImages_FullscreenCharacter =
        AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:PreLoadQuestImages:FullscreenCharacter";
    public const string LoadAllJSONData_PreLoadHomeBannerImages = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:PreLoadHomeBannerImages";
    public const string LoadAllJSONData_Init_CategoriesRepository =
        AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Init_CategoriesRepository";
    /// <summary>
    /// The plus sign in the value marks two steps measured as one timing. An identifier cannot hold
    /// a plus, so the constant has an underscore there, and the name cannot be derived from the
    /// value by swapping colons alone.
    /// </summary>
    public const string LoadAllJSONData_ResetCachedFlags_LoadDebugFlags =
        AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:ResetCachedFlags+LoadDebugFlags";
    public const string LoadAllJSONData_Init_LRUManager = AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Init_LRUManager";
    /// <summary>
    /// The value names two creations joined by a plus sign while the constant names only the first,
    /// so the time reported here covers more than its identifier says.
    /// </summary>
    public const string LoadAllJSONData_Create_AvatarsRepository =
        AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Create_AvatarsRepository+Create_KelvoClassicAvatarSystemRepository";

    /// <summary>
    /// The timing that the ChallengeLoad report looks up and compares with its threshold. It is a
    /// leaf beside the other ChallengeLoad names, not their prefix, so they do not extend its value
    /// even though they share the first segment.
    /// </summary>
    public const string ChallengeLoad_Total_Time = "ChallengeLoad:Total_Time";
    public const string ChallengeLoad_Tween_Delay = "ChallengeLoad:Tween_Delay";
    public const string ChallengeLoad_Play_Invoke = "ChallengeLoad:Play_Invoke";

    /// <summary>
    /// Parent of the PhotoshootOnEnable_ constants and of the SetAvatarConfiguration_ ones, so both
    /// groups move with this value.
    /// </summary>
    public const string Photoshoot_OnEnable = "ChallengeLoad:Photoshoot:OnEnable";
    public const string Photoshoot_FinishedInit = "ChallengeLoad:Photoshoot:FinishedInit";
    public const string Photoshoot_Finished_Tween = "ChallengeLoad:Photoshoot:Finished_Tween";
    /// <summary>
    /// The number is joined by an underscore, not a colon, so this is a sibling of Finished_Tween
    /// and not a step within it. The text of the first is nevertheless the beginning of the second
    /// and third, and only a comparison of the whole name tells the three apart.
    /// </summary>
    public const string Photoshoot_Finished_Tween_2 = "ChallengeLoad:Photoshoot:Finished_Tween_2";
    public const string Photoshoot_Finished_Tween_3 = "ChallengeLoad:Photoshoot:Finished_Tween_3";
    public const string Photoshoot_LoadingFinished_Invoke = "ChallengeLoad:Photoshoot:LoadingFinished_Invoke";
    public const string Photoshoot_LoadingFinished_Tween = "ChallengeLoad:Photoshoot:LoadingFinished_Tween";

    public const string PhotoshootOnEnable_InitRequirements = Photoshoot_OnEnable + ":InitRequirements";
    public const string PhotoshootOnEnable_UpdateDefaultBackgroundId = Photoshoot_OnEnable + ":UpdateDefaultBackgroundId";
    public const string PhotoshootOnEnable_SetDefaultBackgroundState = Photoshoot_OnEnable + ":SetDefaultBackgroundState";
    public const string PhotoshootOnEnable_RandomizeModelSelection = Photoshoot_OnEnable + ":RandomizeModelSelection";
    public const string PhotoshootOnEnable_AddPurchasableItem = Photoshoot_OnEnable + ":AddPurchasableItem";
    /// <summary>
    /// Parent of the LoadProgress_ constants. Its value is
    /// "ChallengeLoad:Photoshoot:OnEnable:LoadProgress", and rebuilding a saved look is broken down
    /// beneath it.
    /// </summary>
    public const string PhotoshootOnEnable_LoadProgress = Photoshoot_OnEnable + ":LoadProgress";
    public const string PhotoshootOnEnable_LoadBonusBarMultipliers = Photoshoot_OnEnable + ":LoadBonusBarMultipliers";
    public const string PhotoshootOnEnable_LoadChallengeRequirements = Photoshoot_OnEnable + ":LoadChallengeRequirements";
    public const string PhotoshootOnEnable_LogEventModelAdded = Photoshoot_OnEnable + ":LogEventModelAdded";
    public const string PhotoshootOnEnable_LoadAvatarState = Photoshoot_OnEnable + ":LoadAvatarState";
    public const string PhotoshootOnEnable_SubscribeToEvents = Photoshoot_OnEnable + ":SubscribeToEvents";
    public const string PhotoshootOnEnable_StartedDoingChallenge = Photoshoot_OnEnable + ":StartedDoingChallenge";

    // Every step of rebuilding a saved look is timed apart: emptying the state first and restoring the make-up are steps of
    // their own, beside the garments, so they have names of their own.
    public const string LoadProgress_ResetState = PhotoshootOnEnable_LoadProgress + ":ResetState";
    public const string LoadProgress_AddPurchaseableMakeup = PhotoshootOnEnable_LoadProgress + ":AddPurchaseableMakeup";

    /// <summary>
    /// Several step names here also occur directly under OnEnable. InitRequirements, for example,
    /// is "OnEnable:InitRequirements" there and "OnEnable:LoadProgress:InitRequirements" here, so
    /// the two paths are timed apart.
    /// </summary>
    public const string LoadProgress_InitRequirements = PhotoshootOnEnable_LoadProgress + ":InitRequirements";
    public const string LoadProgress_AddPurchaseableItems = PhotoshootOnEnable_LoadProgress + ":AddPurchaseableItems";
    public const string LoadProgress_UpdateDefaultBackgroundId = PhotoshootOnEnable_LoadProgress + ":UpdateDefaultBackgroundId";
    public const string LoadProgress_RandomizeModelSelection = PhotoshootOnEnable_LoadProgress + ":RandomizeModelSelection";
    public const string LoadProgress_UpdateRequirementState = PhotoshootOnEnable_LoadProgress + ":UpdateRequirementState";
    public const string LoadProgress_SetDefaultBackgroundState = PhotoshootOnEnable_LoadProgress + ":SetDefaultBackgroundState";
    public const string LoadProgress_UpdateSelectedBackgroundState = PhotoshootOnEnable_LoadProgress + ":UpdateSelectedBackgroundState";
    /// <summary>
    /// Differs from LoadProgress_AddPurchaseableItems in spelling as well as in number. They are
    /// separate timings, so copy the constant and do not retype the text.
    /// </summary>
    public const string LoadProgress_AddPurchasableItem = PhotoshootOnEnable_LoadProgress + ":AddPurchasableItem";
    /// <summary>
    /// The value holds an underscored segment between the parent and the step, as does the one for
    /// UpdateSelectedHair, so splitting on colons puts these two one level deeper than the other
    /// LoadProgress names.
    /// </summary>
    public const string LoadProgress_SetAvatarModelNotPurchasableOrRechargeable =
        PhotoshootOnEnable_LoadProgress + ":ChallengeLoad_Photoshoot_OnEnable_LoadProgress:SetAvatarModelNotPurchasableOrRechargeable";
    public const string LoadProgress_UpdateSelectedHair =
        PhotoshootOnEnable_LoadProgress + ":ChallengeLoad_Photoshoot_OnEnable_LoadProgress:UpdateSelectedHair";

    /// <summary>
    /// SetAvatarConfiguration is a spelled-out level directly under OnEnable, not under
    /// LoadProgress, and it has no constant for its total.
    /// </summary>
    public const string SetAvatarConfiguration_ReapplyItemsWithNewBodyType =
        Photoshoot_OnEnable + ":SetAvatarConfiguration:ReapplyItemsWithNewBodyType";
    public const string SetAvatarConfiguration_GetAvatarFiles = Photoshoot_OnEnable + ":SetAvatarConfiguration:GetAvatarFiles";
    public const string SetAvatarConfiguration_ReadUncompressedAvatarFilesFromDirectory =
        Photoshoot_OnEnable + ":SetAvatarConfiguration:ReadUncompressedAvatarFilesFromDirectory";
    public const string SetAvatarConfiguration_RemoveModelLayersIfTheyExists =
        Photoshoot_OnEnable + ":SetAvatarConfiguration:RemoveModelLayersIfTheyExists";
    public const string SetAvatarConfiguration_AddModelLayersToManager =
        Photoshoot_OnEnable + ":SetAvatarConfiguration:AddModelLayersToManager";
    public const string SetAvatarConfiguration_UnloadUnusedAssets = Photoshoot_OnEnable + ":SetAvatarConfiguration:UnloadUnusedAssets";
    public const string SetAvatarConfiguration_Bake = Photoshoot_OnEnable + ":SetAvatarConfiguration:Bake";

    /// <summary>
    /// ItemLoad is a root of its own, outside Startup and ChallengeLoad, and no report type looks
    /// up a timing from it.
    /// </summary>
    public const string ItemLoad_ToggleGarment = "ItemLoad:ToggleGarment";
    public const string ItemLoad_SetModel = "ItemLoad:SetModel";
    public const string ItemLoad_SetHair = "ItemLoad:SetHair";
    public const string ItemLoad_SetMakeup = "ItemLoad:SetMakeup";
    public const string ItemLoad_SetBackground = "ItemLoad:SetBackground";
    /// <summary>
    /// Task and FileLoad are joined to SetBackground by underscores, so all three are siblings at
    /// the second level. A comparison by prefix with "ItemLoad:SetBackground" would match all of
    /// them.
    /// </summary>
    public const string ItemLoad_SetBackground_Task = "ItemLoad:SetBackground_Task";
    public const string ItemLoad_SetBackground_FileLoad = "ItemLoad:SetBackground_FileLoad";
}
