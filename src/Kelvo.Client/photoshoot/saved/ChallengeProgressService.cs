/*
 * Holds the saved looks in one list and writes the whole list to DataRegistry as JSON when a look
 * is put in or removed. LoadPlayerChallengeProgress must run before the first save, since a save
 * made earlier would overwrite the stored text with a list that lacks its looks. Both ways of
 * saving go through Put, which replaces a look by its challenge id; only SaveChallengeProgress
 * also reports to analytics. Text that cannot be parsed moves to a second key and the list starts
 * empty.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.social;
using Newtonsoft.Json;

namespace com.kelvo.photoshoot;

/// <summary>Keeps the saved looks in memory and, as one JSON text, in the preferences.</summary>
public sealed class ChallengeProgressService : IChallengeProgressService
{
    public const string CHALLENGE_PROGRESS = "CHALLENGE_PROGRESS";

    /// <summary>The last text of saved looks that could not be read, kept aside rather than lost.</summary>
    public const string UNREADABLE_CHALLENGE_PROGRESS = "CHALLENGE_PROGRESS_UNREADABLE";

    private List<ChallengeProgress> _savedChallengesProgress = [];

    public void LoadPlayerChallengeProgress()
    {
        PhotoshootLog.Info("Loading all challenge progress.");
        if (!DataRegistry.ContainsKey(CHALLENGE_PROGRESS))
        {
            // Empties the list as well, so that looks from an earlier load do not outlive their
            // stored text.
            ClearSavedProgress();
            return;
        }

        var json = DataRegistry.GetString(CHALLENGE_PROGRESS);
        try
        {
            // The list changes only once Parse has returned, so a failure never leaves it half
            // filled.
            _savedChallengesProgress = Parse(json);
        }
        catch (JsonException error)
        {
            PhotoshootLog.Error($"ERROR: Loading All Challenges progress failed with exceptions: {error.Message}.");
            ClearSavedProgress();
            DataRegistry.SetString(UNREADABLE_CHALLENGE_PROGRESS, json);
        }
    }

    /// <summary>
    /// Hands out the instance in the list, not a copy: a change to its fields is written with the
    /// next save.
    /// </summary>
    public ChallengeProgress? GetChallengeProgress(short challengeId) =>
        _savedChallengesProgress.Find(progress => progress.challengeId == challengeId);

    /// <summary>
    /// The progress must carry the id of the challenge model, because Put searches by the model's
    /// id while later look-ups go by the record's own.
    /// </summary>
    public void SaveChallengeProgress(ChallengeProgress progress, ChallengeModel challengeModel)
    {
        PhotoshootLog.Info($"Saving challenge progress:\n{progress.ContentsToString()}");
        Put(progress, challengeModel.Id);
        ReportSaved(progress, challengeModel);
    }

    public void KeepChallengeProgress(ChallengeProgress progress)
    {
        // A look without a challenge has id 0, and Parse would drop it at the next load anyway.
        if (progress.challengeId > 0)
        {
            Put(progress, progress.challengeId);
        }
    }

    public void SaveAllProgress()
    {
        var json = JsonConvert.SerializeObject(new PrefsProgress(_savedChallengesProgress));
        PhotoshootLog.Info($"SaveAllProgress json : {json}");
        DataRegistry.SetString(CHALLENGE_PROGRESS, json);
        DataRegistry.Save();
    }

    public void ClearSavedProgress()
    {
        _savedChallengesProgress.Clear();
        DataRegistry.DeleteKey(CHALLENGE_PROGRESS);
    }

    public void ClearSavedProgress(short challengeId)
    {
        // Removing the last look leaves a stored text with an empty list, whereas clearing
        // everything deletes the key.
        if (_savedChallengesProgress.RemoveAll(progress => progress.challengeId == challengeId) > 0)
        {
            SaveAllProgress();
        }
    }

    private void Put(ChallengeProgress progress, int challengeId)
    {
        var index = _savedChallengesProgress.FindIndex(saved => saved.challengeId == challengeId);
        if (index < 0)
        {
            _savedChallengesProgress.Add(progress);
        }
        else
        {
            _savedChallengesProgress[index] = progress;
        }

        SaveAllProgress();
    }

    private static List<ChallengeProgress> Parse(string json)
    {
        PhotoshootLog.Info($"Got all challenge progress json : {json}");
        var settings = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        // Text that yields no list throws the exception type that the loader catches, so it is set
        // aside just like malformed JSON.
        var stored = JsonConvert.DeserializeObject<PrefsProgress>(json, settings)?.Progresses
            ?? throw new JsonException("The list of looks is missing");
        // Dropping ids below 1 before the defaults loses nothing (a negative id would become 0 and go anyway); an empty
        // entry in the list goes with them rather than spoiling every other saved look.
        stored.RemoveAll(progress => progress is not { challengeId: > 0 });
        stored.ForEach(progress => progress.AssignedDefaultForNullFields());
        return stored;
    }

    private static void ReportSaved(ChallengeProgress progress, ChallengeModel challenge)
    {
        // Ids and variants are sent as two lists matched by position, and only garments pass on
        // their variation. Hair 12, background [30, 1], garment [5, 2], make-up [8, 1] and
        // purchasable 5 give ids 12, 30, 5, 8, 5 and variants 0, 0, 2, 0, 0. A garment still to be
        // bought thus counts twice, and the hair takes a place even when its id is 0.
        List<(int Id, int Variant)> items =
        [
            (progress.selectedHairId, 0),
            .. progress.selectedBackground.Take(1).Select(id => (id, 0)),
            .. progress.selectedItems.Where(pair => pair.Length > 0).Select(pair => (pair[0], pair.ElementAtOrDefault(1))),
            .. progress.selectedMakeup.Where(pair => pair.Length > 0).Select(pair => (pair[0], 0)),
            .. progress.purchasableItemsIds.Select(id => (id, 0)),
        ];
        UtilsGeneric.GetCurrencySunk(GlobalPlayer.Instance, out var dollars, out var styleCredits, out var gems);
        BackendAnalyticsService.Instance.LogEventChallengeSaved(
            progress.challengeId.ToInvariantString(),
            GameData.instance.binaryData.ChallengeName(progress.challengeId),
            bonusBarFills: 0,
            bonusBarRemainder: 0,
            items.ConvertAll(item => item.Id.ToInvariantString()),
            items.ConvertAll(item => item.Variant.ToInvariantString()),
            items.Count,
            dollars,
            styleCredits,
            gems);
        AnalyticsSignals.Challenge.CHALLENGE_SAVED.Dispatch(
            new(challenge.Archetype, challenge.Franchise, ChallengeTypes.Photoshoot, challenge.Id, RemoteAnalyticsChallengeState.Saved));
    }

    // Nested and private, as nothing but this service writes or reads the stored text.
    private sealed record PrefsProgress(List<ChallengeProgress>? Progresses);
}
