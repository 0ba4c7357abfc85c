using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.store;

namespace com.kelvo.rating;

/// <summary>One rated look as the result screen shows it. It starts loading the look's photo when it is made.</summary>
/// <remarks>It lives in the ratings' namespace, with the results page that uses it, as every client type lives in its folder's.</remarks>
public sealed class ChallengeRatedData
{
    private Task? _download;

    public ChallengeRatedData(ChallengeEntryResult result, CurrencyValues? reRatingCost, bool reRatingAvailable)
        : this(result.ChallengeEntryId, result.Challenge, result.EntryImageURL)
    {
        FinalRating = result.FinalScore;
        BonusMultiplier = result.BonusMultiplier;
        Rewards = result.Reward.CurrencyValues;
        BonusRatingAmount = result.RequirementBonusAddedAmount;
        HasBonusRating = result.ChallengeHasBonusRequirements;
        ReRatingCost = reRatingCost;
        IsReRatingAvailable = reRatingAvailable;
    }

    /// <summary>The tutorial shows the entry that was just submitted, without waiting for the inbox.</summary>
    public ChallengeRatedData(ChallengeEntry entry, ChallengeModel challengeModel)
        : this(entry.id, challengeModel, InboxService.PhotoAddress(entry.challengeId, entry.id))
    {
        FinalRating = entry.finalScore;
        BonusMultiplier = entry.bonusMultiplier;
        Rewards = Array.ConvertAll(challengeModel.InitialRewards, amount => (int)amount);
        IsTutorial = true;
    }

    private ChallengeRatedData(string entryId, ChallengeModel challenge, string? imageUrl)
    {
        (ChallengeEntryId, ChallengeModel, ShortBrief, SubmittedImageForRatingUrl) = (entryId, challenge, challenge.ShortBrief, imageUrl);
        LoadSprite();
    }

    public string ChallengeEntryId;

    public ChallengeModel ChallengeModel;

    public string ShortBrief;

    public string? SubmittedImageForRatingUrl;

    /// <summary>From 0 to 5, the bonus included.</summary>
    public float FinalRating;

    /// <summary>Values up to 1 mean that there is none.</summary>
    public float BonusMultiplier;

    /// <summary>Amounts by currency; null or empty when the look earned none.</summary>
    public int[]? Rewards;

    /// <summary>The part of the reward that the result's popup shows and credits.</summary>
    public int Dollars => Rewards?.FirstOrDefault() ?? 0;

    public bool IsTutorial;

    /// <summary>The part of the final rating that the bonus requirements added.</summary>
    public float BonusRatingAmount;

    /// <summary>Whether the challenge has bonus requirements, met or not.</summary>
    public bool HasBonusRating;

    public bool IsReRatingAvailable;

    public CurrencyValues? ReRatingCost;

    public Sprite? Sprite { get; private set; }

    private string SavePath => FilenameHelper.GetChallengeEntryPath(isPlayer: true, ChallengeEntryId, InboxService.PhotoSize);

    /// <summary>Calls back at once when the photo is there, and never when it cannot be had.</summary>
    public void GetSprite(Action<Sprite>? onComplete) => DeliverSprite(onComplete).Forget();

    public string ToJson() =>
        BackendJson.Write(new { ChallengeEntryId, ChallengeModel.Id, FinalRating, BonusMultiplier, Rewards, IsTutorial });

    /// <summary>The entry's id comes from the backend, and must not lead out of the folder of the player's own looks.</summary>
    private bool TryLocate(out string file)
    {
        var assets = FileManager.instance.PersistentAssetsPath;
        return SafePath.TryConfine(assets + FilenameHelper.GetChallengeEntryPath(isPlayer: true), assets + SavePath, out file);
    }

    // A copy on the device that no longer reads as a picture is fetched again, which also replaces it. The photo's sprite is the
    // whole texture; the engine's sprites carry no pivot, since a picture places one by its own rectangle.
    private void LoadSprite()
    {
        if (TryLocate(out var file) && File.Exists(file) && TextureUtils.GetTextureFromPath(file) is { } texture)
        {
            Sprite = Sprite.From(texture);
        }
        else
        {
            GetSprite(null);
        }
    }

    // A caller that asks while the photo is on its way waits for that download rather than starting another: one fetch of the
    // file serves every caller, and each gets the same photo.
    private async Task DeliverSprite(Action<Sprite>? onComplete)
    {
        if (Sprite is null)
        {
            await (_download is { IsCompleted: false } ? _download : _download = DownloadSprite());
        }

        if (Sprite is not null)
        {
            onComplete?.Invoke(Sprite);
        }
    }

    // The file layer fetches its host's address followed by the file's path, so the photo's address is split into the two;
    // the copy is kept where the player's own looks lie, for the next result to find.
    private async Task DownloadSprite()
    {
        if (TryLocate(out _)
            && Uri.TryCreate(SubmittedImageForRatingUrl, UriKind.Absolute, out var address)
            && await FileLoader.LoadTextureFromFile(address.PathAndQuery, SavePath, address.GetLeftPart(UriPartial.Authority))
                is { } texture)
        {
            Sprite = Sprite.From(texture);
        }
        else
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Image_Downloading, $"Could not load the photo of entry \"{ChallengeEntryId}\".");
        }
    }
}
