namespace com.kelvo.gamedata;

/// <summary>Builds challenge models from the binary's records; <see cref="GetAll"/> is what fills its cache.</summary>
public sealed class ChallengesRepository(BinaryData binaryContainer) : IRepository<ChallengeModel>
{
    private readonly SortedList<int, ChallengeModel> allChallengesList = [];

    public Task<bool> Initialize() => Task.FromResult(binaryContainer.Challenges.Count > 0);

    /// <summary>Builds and caches every challenge, playable or not; a record that cannot be read is logged and left out.</summary>
    public IReadOnlyList<ChallengeModel> GetAll()
    {
        var models = new List<ChallengeModel>(binaryContainer.Challenges.Count);
        foreach (ref readonly var record in binaryContainer.Challenges.Span)
        {
            if (TryBuild(record, out var model))
            {
                allChallengesList[model.Id] = model;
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
    public IReadOnlyList<ChallengeModel> GetAllPlayableChallenges() => [.. allChallengesList.Values.Where(model => model.IsPlayable)];

    /// <summary>The cached challenge, or the empty model.</summary>
    public ChallengeModel Get(int id) => id > binaryContainer.Challenges.Count ? default : allChallengesList.GetValueOrDefault(id);

    public bool TryGet(int id, out ChallengeModel item)
    {
        if (id < BinaryDataChallengeExtension.CHALLENGE_START_INDEX || !binaryContainer.Challenges.Has(id))
        {
            item = default;
            return false;
        }

        return allChallengesList.TryGetValue(id, out item) || TryBuild(binaryContainer.Challenges[id], out item);
    }

    public ChallengeModel Build(in ChallengeStruct binaryChallenge)
    {
        // Decoded in a fixed order, the type word first, then the texts and dates, then the lists, so that a record damaged in
        // more than one place is always refused for the same fault. An initialiser sets its members in the order they are
        // written, so the order below is the order of decoding.
        ref readonly var record = ref binaryChallenge;
        return new()
        {
            Type = ParseType(record.ChallengeType.GetStringData()),
            Name = record.Name.GetStringData(),
            Brief = record.Brief.GetStringData(),
            ShortBrief = record.ShortBrief.GetStringData(),
            Franchise = record.Franchise.GetStringData(),
            Archetype = record.Archetype.GetStringData(),
            ImageUrl = record.CoverImageUrl.GetStringData(),
            PlayableFrom = BinaryData.GetDateTime(record.PlayableFrom),
            PlayableTo = BinaryData.GetDateTime(record.PlayableTo),
            RateableFrom = BinaryData.GetDateTime(record.RateableFrom),
            RateableTo = BinaryData.GetDateTime(record.RateableTo),
            SubmissionCost = record.SubmissionCost.GetShortArray(),
            AllowedItemIds = record.AllowedItemIds.GetShortArray(),
            InitialRewards = record.InitialReward.GetShortArray(),
            BonusMultiplierStageIds = record.BonusMultiplierStageIds.GetShortArray(),
            StartingItemIds = record.StartingItemIds.GetShortArray(),
            ReEntryCost = record.ReEntryCost.GetShortArray(),
            RewardGroupMergedTiers = [.. record.RewardGroupMergedTiers.ChallengeRewardGroupMergedTier()],
            Id = record.Id,
            imageVersion = record.CoverImageVersion,
            Status = (ChallengeStatuses)record.Status,
            Priority = record.Priority,
            RapidRatingDuration = record.RapidRatingDuration,
            IsTutorial = record.IsTutorial == 1,
            NoOwnershipNeeded = record.NoOwnershipNeeded == 1,
            TutorialResultDelay = record.TutorialResultDelay,
            IsReEnterable = record.IsReEnterable == 1,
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
