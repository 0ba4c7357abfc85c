namespace com.kelvo.gamedata;

/// <summary>Builds challenge models from the binary's records; <see cref="GetAll"/> is what fills its cache.</summary>
public sealed class ChallengesRepository(BinaryData binaryContainer) : IRepository<ChallengeModel>
{
    private readonly SortedList<int, ChallengeModel> _allChallengesList = [];

    public Task<bool> Initialize() => Task.FromResult(binaryContainer.Challenges.Count > 0);

    /// <summary>Builds and caches every challenge, playable or not; a record that cannot be read is logged and left out.</summary>
    public IReadOnlyList<ChallengeModel> GetAll()
    {
        var models = new List<ChallengeModel>(binaryContainer.Challenges.Count);
        foreach (ref readonly var record in binaryContainer.Challenges.Span)
        {
            if (TryBuild(record, out var model))
            {
                _allChallengesList[model.Id] = model;
                models.Add(model);
            }
        }

        return models;
    }

    /// <summary>The cached challenges that can be played now, by ascending id.</summary>
    /// <remarks>
    /// Every cached id is walked, not only the ids below the number of cached models: with a record left out for damage the
    /// cache has a gap, and counting up to its size would drop the challenges with the highest ids along with it.
    /// </remarks>
    public IReadOnlyList<ChallengeModel> GetAllPlayableChallenges() => [.. _allChallengesList.Values.Where(model => model.IsPlayable)];

    /// <summary>The cached challenge, or the empty model.</summary>
    public ChallengeModel Get(int id) => id > binaryContainer.Challenges.Count ? default : _allChallengesList.GetValueOrDefault(id);

    public bool TryGet(int id, out ChallengeModel item)
    {
        if (id < BinaryDataChallengeExtension.CHALLENGE_START_INDEX || !binaryContainer.Challenges.Has(id))
        {
            item = default;
            return false;
        }

        return _allChallengesList.TryGetValue(id, out item) || TryBuild(binaryContainer.Challenges[id], out item);
    }

    public ChallengeModel Build(in ChallengeStruct binaryChallenge)
    {
        // Decoded in a fixed order, the type word first, then the texts and dates, then the lists, so that a record damaged in
        // more than one place is always refused for the same fault.
        ref readonly var record = ref binaryChallenge;
        var type = ParseType(record.ChallengeType.GetStringData());
        var (name, brief, shortBrief) = (record.Name.GetStringData(), record.Brief.GetStringData(), record.ShortBrief.GetStringData());
        var (franchise, archetype) = (record.Franchise.GetStringData(), record.Archetype.GetStringData());
        var imageUrl = record.CoverImageUrl.GetStringData();
        var (playableFrom, playableTo) = (BinaryData.GetDateTime(record.PlayableFrom), BinaryData.GetDateTime(record.PlayableTo));
        var (rateableFrom, rateableTo) = (BinaryData.GetDateTime(record.RateableFrom), BinaryData.GetDateTime(record.RateableTo));
        var (submissionCost, allowedItemIds) = (record.SubmissionCost.GetShortArray(), record.AllowedItemIds.GetShortArray());
        var (initialRewards, bonusStageIds) = (record.InitialReward.GetShortArray(), record.BonusMultiplierStageIds.GetShortArray());
        var (startingItemIds, reEntryCost) = (record.StartingItemIds.GetShortArray(), record.ReEntryCost.GetShortArray());
        KelvoRewardGroupMergedTier[] tiers = [.. record.RewardGroupMergedTiers.ChallengeRewardGroupMergedTier()];
        return new()
        {
            Id = record.Id,
            Name = name,
            ImageUrl = imageUrl,
            imageVersion = record.CoverImageVersion,
            Status = (ChallengeStatuses)record.Status,
            Priority = record.Priority,
            Type = type,
            PlayableFrom = playableFrom,
            PlayableTo = playableTo,
            RateableFrom = rateableFrom,
            RateableTo = rateableTo,
            RapidRatingDuration = record.RapidRatingDuration,
            Brief = brief,
            ShortBrief = shortBrief,
            SubmissionCost = submissionCost,
            InitialRewards = initialRewards,
            BonusMultiplierStageIds = bonusStageIds,
            AllowedItemIds = allowedItemIds,
            IsTutorial = record.IsTutorial == 1,
            RewardGroupMergedTiers = tiers,
            Franchise = franchise,
            Archetype = archetype,
            StartingItemIds = startingItemIds,
            NoOwnershipNeeded = record.NoOwnershipNeeded == 1,
            TutorialResultDelay = record.TutorialResultDelay,
            IsReEnterable = record.IsReEnterable == 1,
            ReEntryCost = reEntryCost,
        };
    }

    private static ChallengeTypes ParseType(string word) =>
        word.Length == 0 ? ChallengeTypes.Reserved : EnumExtensions.FromDescription<ChallengeTypes>(word);

    // A record that cannot be decoded (a range outside the file, an unknown type word) is left out rather than raised: raised, it
    // would stop the game-data load that asks for every challenge, and one damaged challenge would take all the others with it.
    // The uncached path of TryGet answers false for it, as for an id without a record.
    private bool TryBuild(in ChallengeStruct record, out ChallengeModel model)
    {
        try
        {
            model = Build(record);
            return true;
        }
        catch (Exception error) when (RecordField.IsBadRecord(error))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.GameData, $"Skipping challenge {record.Id}: {error.Message}");
            model = default;
            return false;
        }
    }
}
