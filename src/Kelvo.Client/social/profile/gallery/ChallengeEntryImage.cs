using com.kelvo.file;
using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>The photo of one submitted look: loads it, from disk where it can, and tells its listeners when it is there.</summary>
public sealed class ChallengeEntryImage
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Image_Downloading;

    private int _loadsRunning;

    /// <summary>Starts loading a look of the player whom the profile page shows. Without an entry it never loads.</summary>
    public ChallengeEntryImage(
        ChallengeEntry? challengeEntry, Profile profile, ImageSavingType imageExtension, int size, bool isProfileImage) =>
        SetURL(challengeEntry, profile, imageExtension, size, isProfileImage);

    /// <summary>Starts loading a look of the given player.</summary>
    public ChallengeEntryImage(
        int challengeId, string challengeEntryId, PlayerProfile playerProfile, ImageSavingType imageExtension, int size) =>
        SetURL(new ChallengeEntry { challengeId = (short)challengeId, id = challengeEntryId }, playerProfile, imageExtension, size);

    public Sprite? sprite { get; set; }

    public ChallengeEntry? challengeEntry { get; private set; }

    /// <summary>Raised after every load that succeeds.</summary>
    public event Action<Sprite>? onSpriteLoaded;

    /// <summary>For the image's users to set and read.</summary>
    public bool isSelected { get; set; }

    // Loads are counted, so that one ending while another still runs does not read as idle and let a retry start a third.
    public bool downloadInProgress => _loadsRunning > 0;

    public PlayerProfile? playerProfile { get; private set; }

    public void SetURL(ChallengeEntry? challengeEntry, Profile profile, ImageSavingType imageExtension, int size, bool isHeadshotRequested)
    {
        if (challengeEntry is null)
        {
            return;
        }

        LoadForPage(challengeEntry, profile.CurrentlyViewedPlayer, imageExtension, size, isHeadshotRequested).Forget();
    }

    public void SetURL(ChallengeEntry? challengeEntry, PlayerProfile? playerProfile, ImageSavingType imageExtension, int size)
    {
        if (challengeEntry is not null)
        {
            Load(challengeEntry, playerProfile, imageExtension, size, isHeadshot: false).Forget();
        }
    }

    public void ReloadLoadImage(ChallengeEntry? challengeEntry, PlayerProfile? playerProfile, ImageSavingType imageExtension, int size)
    {
        if (!downloadInProgress)
        {
            SetURL(challengeEntry, playerProfile, imageExtension, size);
        }
    }

    /// <summary>Answers at once when the photo is large enough, and loads it again otherwise. The listener stays subscribed.</summary>
    public void GetSprite(Action<Sprite> onSpriteLoaded, int size, ImageSavingType imageSavingType)
    {
        this.onSpriteLoaded += onSpriteLoaded;
        // A photo whose texture the profile page has freed is no longer there to hand over, and is loaded again. The size asked
        // for is in pixels and so is a sprite's, which is the texture's own pixels: the two are compared as they are, so a
        // photo loaded at the size asked is handed over rather than fetched again.
        if (sprite is { IsReleased: false } loaded && loaded.Size.X >= size)
        {
            onSpriteLoaded(loaded);
            return;
        }

        SetURL(challengeEntry, playerProfile, imageSavingType, size);
    }

    /// <summary>The first image of an entry stays.</summary>
    public void AddToDictionary(Dictionary<string, ChallengeEntryImage> keyValuePairs)
    {
        if (challengeEntry is not null)
        {
            keyValuePairs.TryAdd(challengeEntry.id, this);
        }
    }

    // The owner, and with it the folder on disk, is whom the page showed when the load began; the image joins the map of whomever
    // the page shows once the load has ended.
    private async Task LoadForPage(ChallengeEntry entry, PlayerProfile? owner, ImageSavingType imageExtension, int size, bool isHeadshot)
    {
        await Load(entry, owner, imageExtension, size, isHeadshot);
        if (Profile.Instance is { } page)
        {
            AddToDictionary(page.ShownImages);
        }
    }

    private async Task Load(ChallengeEntry entry, PlayerProfile? owner, ImageSavingType imageExtension, int size, bool isHeadshot)
    {
        (challengeEntry, playerProfile) = (entry, owner);
        var remotePath = ChallengeEntryAPI.ConstructChallengeImageURLWODomain(entry, size, imageExtension, isHeadshot);
        var savePath = FilenameHelper.GetChallengeEntryPath(owner?.id == GlobalPlayer.Instance.PlayerId, entry.id, size, isHeadshot);
        KelvoLogger.Log(Feature, $"Loading Image from URL: {remotePath} and saving it to path: {savePath}");
        _loadsRunning++;
        // A request that throws ends its load too: counted as running for good, it would refuse every retry of the image.
        try
        {
            Accept(await FileLoader.LoadTextureFromFile(remotePath, savePath, EnvironmentSelector.UserGeneratedContentURL));
        }
        finally
        {
            _loadsRunning--;
        }
    }

    private void Accept(Texture? texture)
    {
        if (texture is null)
        {
            KelvoLogger.Log(
                Feature,
                "The loaded texture is null even after trying to load it after deleting the existing one. Need further investigation");
            return;
        }

        // A sprite here is the whole texture at its own pixel size; it has no pivot or units of its own to set.
        sprite = Sprite.From(texture);
        onSpriteLoaded?.Invoke(sprite);
    }
}
