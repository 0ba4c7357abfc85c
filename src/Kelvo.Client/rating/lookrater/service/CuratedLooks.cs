using System.Globalization;
using System.Text.RegularExpressions;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.tutorial;

namespace com.kelvo.rating;

/// <summary>The game configuration's choice of looks for a new player to rate.</summary>
/// <remarks>It is in the look rater's namespace, beside the batch it becomes, as every file of the client is in its folder's.</remarks>
public sealed class FTUELookRaterResponse
{
    public short challengeID { get; set; }

    /// <summary>Entry ids, or whole addresses of photos.</summary>
    public List<string> challengeEntryIDs { get; set; } = [];
}

/// <summary>The tutorial's batch, whose ratings never leave the device. The fifth pays the first tier's reward.</summary>
internal sealed class CuratedLooks
{
    public const string FTUE_CURATED_LOOKS_KEY = "tutorial_curated_looks";
    public const string CURATED_LOOKS_FAKE_RATING_KEY = "curated_looks_fake_ratings";

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Look_Rater;
    private const short Tier = 1;
    private const short Retired = -1;

    private static readonly PlayerResponse Author = new()
    {
        id = "12345",
        displayName = "Test Tutorial Name",
        uniqueUsername = "@CurationLooks",
    };

    /// <summary>The curated record while it is in use.</summary>
    private LookRaterWithNextChallenge? fakeChallenge;

    /// <summary>Fake ratings given so far; -1 once real looks have taken the curated ones' place.</summary>
    private short fakeTutorialProgress;

    /// <summary>The community ratings that curated looks show; a configured list replaces them for every later batch.</summary>
    private float[] _fakeRating = [5.0f, 4.72f, 4.13f, 4.99f, 3.95f];

    /// <summary>The next of <see cref="_fakeRating"/> to give a curated look, from the start of the list for each batch.</summary>
    private int _fakeRatingCounter;

    /// <summary>True when real looks should follow, although the batch may hold more.</summary>
    public bool HaveServedTheirPurpose =>
        fakeChallenge is not null && IsRewardDue && TutorialManager.Instance.IsMandatoryPartTutorialDone();

    private bool IsRewardDue => fakeTutorialProgress == TutorialLookRaterHandler.LOOKS_TO_RATE;

    /// <summary>Null when the backend is to be asked instead.</summary>
    public LookRaterWithNextChallenge? TryServe()
    {
        // The tutorial answers that looks were rated whenever it is not running, so this also asks that it be running.
        if (TutorialManager.Instance.AnyLooksRated()
            || !GameData.Config.TryGet(FTUE_CURATED_LOOKS_KEY, out string? setting)
            || Read(setting) is not { } batch)
        {
            return null;
        }

        return fakeChallenge = new LookRaterWithNextChallenge { tierId = Tier, progress = 0, resetAt = null, nextChallenge = batch };
    }

    /// <summary>Null when the rating is a real one.</summary>
    public RatingTargetProgress? TryFakeRating()
    {
        if (fakeChallenge?.nextChallenge is not { } batch
            || TutorialManager.Instance.IsMandatoryPartTutorialDone()
            || TutorialManager.Instance.AnyLooksRated()
            || fakeTutorialProgress == Retired
            || fakeTutorialProgress >= batch.challengeEntries.Length)
        {
            return null;
        }

        fakeTutorialProgress++;
        var reward = IsRewardDue ? GameData.instance.jsonData.ratingTargetTierData.ratingTargetTiers.FirstOrDefault()?.reward : null;
        return new RatingTargetProgress { tierId = Tier, progress = fakeTutorialProgress, reward = reward };
    }

    public void Retire() => (fakeChallenge, fakeTutorialProgress) = (null, Retired);

    private NextChallenge? Read(string setting)
    {
        try
        {
            if (BackendJson.Read<FTUELookRaterResponse>(Regex.Unescape(setting)) is { } looks)
            {
                return ToBatch(looks, ReadRatings());
            }

            KelvoLogger.LogError(Feature, "FTUE Curated LooksResponse was null.");
        }
        catch (Exception)
        {
            KelvoLogger.LogError(Feature, "Getting Curated Looks Failed, moving to fallback option.");
        }

        return null;
    }

    private float[] ReadRatings()
    {
        if (GameData.Config.TryGet(CURATED_LOOKS_FAKE_RATING_KEY, out string? list) && list.Length > 0)
        {
            _fakeRating = Array.ConvertAll(list.Split(','), piece => float.Parse(piece, CultureInfo.InvariantCulture));
        }

        return _fakeRating;
    }

    private NextChallenge ToBatch(FTUELookRaterResponse looks, float[] ratings)
    {
        _fakeRatingCounter = 0;
        return new()
        {
            challengeId = looks.challengeID,
            challengeEntries =
            [
                .. looks.challengeEntryIDs.Select(id => new RatingChallengeEntry
                {
                    id = id,
                    challengeEntryType = nameof(ChallengeTypes.Photoshoot),
                    player = Author,
                    isGenerated = false,
                    averageRating = ratings[_fakeRatingCounter++ % ratings.Length],
                }),
            ],
        };
    }
}
