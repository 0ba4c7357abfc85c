using System.Globalization;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>Holds the local player for the whole game, and the profile that is on display, which may be somebody else's.</summary>
public sealed partial class GlobalPlayer : Component, IBalanceHolder
{
    public static event Action? OnUsernameChanged;

    /// <summary>Raised after an edit of the profile was applied.</summary>
    public static event Action<PlayerProfile>? onPlayerDetailsChanged;

    /// <summary>Raised whenever a profile is installed.</summary>
    public static event Action<PlayerProfile>? onPlayerProfileUpdated;

    /// <summary>Created with the loading scene, before anything asks for it.</summary>
    public static GlobalPlayer Instance { get; private set; } = null!;

    /// <summary>Dispatched when a fetch has found a new level that the level-up sequence should celebrate.</summary>
    /// <remarks>The sequence, an overlay of the game scene, listens here: a fetch made while it does not exist starts nothing.</remarks>
    public Signal OnLevelChanged { get; } = new();

    public PlayerRepository playerRepository { get; set; } = new PlayerRepositoryImpl();

    public UserWallet userwallet { get; set; } = UserWallet.Shared;

    public int GetBalance(InGameCurrencies currency) => userwallet.GetAmount(currency);

    /// <summary>The local player's profile; an empty one until the first is installed.</summary>
    public PlayerProfile playerProfile { get; private set; } = new();

    /// <summary>The profile on display.</summary>
    public PlayerProfile currentProfile { get; private set; } = new();

    /// <summary>False from the announcement of a new level until the profile has been fetched again.</summary>
    public bool IsPlayerUpToDate { get; private set; } = true;

    /// <summary>
    /// The last level that was celebrated, or skipped on purpose, or held when the player was first installed. Other installs
    /// (the status panel's refresh, say) leave it, so that a level they bring in is still celebrated by the next refetch.
    /// </summary>
    public int CelebratedLevel { get; private set; }

    /// <summary>Set when an entry is added; the profile gallery clears it once it has caught up.</summary>
    public bool newChallengeAdded { get; set; }

    public bool IsPlayerProfileReady => playerProfile is not null;

    public string PlayerId => playerProfile.id;

    public string GetUsername => playerProfile.uniqueUsername;

    public string DisplayName => playerProfile.displayName;

    public string GetLevel => playerProfile.level.ToString(CultureInfo.InvariantCulture);

    public string? GetAccountCreatedAt => playerProfile.createdAt;

    public PlayerProfile GetCurrentPlayer() => currentProfile;

    public int GetTotalExperienceInLevel() => StarsOfLevel(playerProfile.level);

    public int GetTotalExperienceInNextLevel() => StarsOfLevel(playerProfile.level + 1);

    public int GetTotalExperienceInPreviousLevel() => StarsOfLevel(playerProfile.level - 1);

    public bool HasPlayerSubmittedANonTutorialChallenge() => playerProfile.HasPlayerSubmittedANonTutorialChallenge();

    public bool HasCompletedPPC1(int PPC1ChallengeId) => playerProfile.HasChallengeEntry(PPC1ChallengeId);

    public void SetPlayerProfile(PlayerProfile profile, bool downloadProfileImage = true)
    {
        // The client has loaded every entry and added the newest, so its list beats any answer; with no list, the answer's stand.
        if (PlayerId.Length > 0 && PlayerId == profile.id && playerProfile.challengeEntries is { } entries)
        {
            profile.SetChallengeEntries(entries);
        }

        if (PlayerId != profile.id)
        {
            CelebratedLevel = profile.level;
        }
        else if (profile.profileChallengeEntry?.id is { } entryId && entryId == playerProfile.profileChallengeEntry?.id)
        {
            // The same picture stays on show while it is fetched again, and after that fetch fails.
            (profile.playerProfileSprite, profile.playerProfileTex2D) =
                (playerProfile.playerProfileSprite, playerProfile.playerProfileTex2D);
        }

        profile.PreviousExperienceInLevel = playerProfile.experienceInLevel;
        playerProfile = currentProfile = profile;
        onPlayerProfileUpdated?.Invoke(profile);
        if (UtilsPlayerKeys.PlayerId is { Length: > 0 } stored && stored != profile.id)
        {
            Log.Warning($"This device was player {stored}, whose sign-in has been lost or refused; it now plays as {profile.id}.");
        }

        UtilsPlayerKeys.PlayerId = profile.id;
        if (downloadProfileImage)
        {
            DownloadProfileImage(playerProfile, currentProfile);
        }

        IsPlayerUpToDate = true;
        UISignals.UPDATE_PLAYER_PROFILE.Dispatch(profile, true);
    }

    /// <summary>Fetches and installs the player's profile, and celebrates a new level. A failed fetch changes nothing.</summary>
    public async Task UpdatePlayerDetail(bool skipLevelUpSequence = false)
    {
        if (await playerRepository.GetCurrentPlayer() is not { } fetched)
        {
            return;
        }

        // The new level is measured against the last one celebrated, not against the profile on display: while a profile page
        // shows another player that profile holds their level, and comparing with it would celebrate a level the player does
        // not have, or miss one they reached.
        if (TakeLevelOf(fetched) && !skipLevelUpSequence)
        {
            OnLevelChanged.Dispatch();
        }
    }

    /// <summary>
    /// Installs a fetched profile of the local player and says whether its level is still to be celebrated, which the caller
    /// then undertakes: the level counts as celebrated from here on.
    /// </summary>
    public bool TakeLevelOf(PlayerProfile fetched)
    {
        var isNew = fetched.level != CelebratedLevel;
        SetPlayerProfile(fetched);
        MarkLevelCelebrated();
        return isNew;
    }

    /// <summary>Called when a level-up sequence starts for the held level, however it was found.</summary>
    public void MarkLevelCelebrated() => CelebratedLevel = playerProfile.level;

    public void SetDisplayName(string newDisplayName)
    {
        playerProfile.displayName = newDisplayName;
        SetPlayerProfile(playerProfile);
    }

    /// <summary>Applies an edit that the server has saved. An edit without a bio clears the bio.</summary>
    public void UpdatePlayerProfile(UpdatePlayerProfile? updatePlayerProfile)
    {
        if (updatePlayerProfile is null)
        {
            return;
        }

        if (!string.IsNullOrEmpty(updatePlayerProfile.displayName))
        {
            playerProfile.displayName = updatePlayerProfile.displayName;
            OnUsernameChanged?.Invoke();
        }

        if (!string.IsNullOrEmpty(updatePlayerProfile.uniqueUsername))
        {
            playerProfile.uniqueUsername = updatePlayerProfile.uniqueUsername;
        }

        playerProfile.bio = updatePlayerProfile.bio;
        playerProfile.profileChallengeEntry = updatePlayerProfile.profileChallengeEntry ?? playerProfile.profileChallengeEntry;
        RaisePlayerDetailsChanged();
    }

    public void RaisePlayerDetailsChanged() => onPlayerDetailsChanged?.Invoke(playerProfile);

    public void SetCurrentProfile(PlayerProfile profile)
    {
        profile.PreviousExperienceInLevel = currentProfile.experienceInLevel;
        currentProfile = profile;
        if (profile.profileChallengeEntry is not null)
        {
            DownloadProfileImage(profile);
        }
    }

    /// <summary>Puts the local player back on display.</summary>
    public void ResetPlayerProfile()
    {
        currentProfile = playerProfile;
        UpdatePlayerImage(currentProfile);
    }

    public void AddNewChallenge(ChallengeEntry challengeEntry)
    {
        if (playerProfile.challengeEntries is { } entries)
        {
            entries.Insert(0, challengeEntry);
            newChallengeAdded = true;
        }
    }

    /// <summary>The attribution service learns who the player is; before a profile is installed there is nobody to name.</summary>
    public void SetCustomUserID()
    {
        if (PlayerId.Length == 0)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Common, "Cannot set the attribution custom user id: no player profile is assigned.");
        }
        else if (OutsideServices.Attribution.IsInitialized)
        {
            OutsideServices.Attribution.SetCustomUserId(PlayerId);
        }
    }

    public void SkanRegisterAppForAdNetworkAttribution()
    {
        if (OutsideServices.Attribution.IsInitialized)
        {
            OutsideServices.Attribution.RegisterForAdNetworkAttribution();
        }
        else
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, "The attribution service is not initialised.");
        }
    }

    public void OnPlayerLevelUpdated() => IsPlayerUpToDate = false;

    internal static void ResetStatics()
    {
        Instance = null!;
        OnUsernameChanged = null;
        onPlayerDetailsChanged = null;
        onPlayerProfileUpdated = null;
    }

    protected override void OnCreated()
    {
        if (Instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        UISignals.UPDATE_PLAYER_LEVEL.AddListener(OnPlayerLevelUpdated);
    }

    protected override void OnDestroyed() => UISignals.UPDATE_PLAYER_LEVEL.RemoveListener(OnPlayerLevelUpdated);

    /// <summary>The experience that a level takes; 0 for one that the economy does not list, as for any before game data loads.</summary>
    public static int StarsOfLevel(int level) =>
        GameData.instance is { } data && data.jsonData.gameEconomyData.TryGet($"Level{level}Stars", out var stars)
            ? Convert.ToInt32(stars.value, CultureInfo.InvariantCulture)
            : 0;
}
