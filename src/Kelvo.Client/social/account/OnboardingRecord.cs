using com.kelvo.analytics;
using com.kelvo.narrative;
using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>
/// What the first launch asked of the player, kept in the profile's client data as well as on the device, so that a device
/// whose preferences were lost or damaged does not ask a player whom the server knows for it again.
/// </summary>
public static class OnboardingRecord
{
    private static PlayerProfile Profile => GlobalPlayer.Instance.playerProfile;

    /// <summary>Puts back on the device what the server's record shows to be done.</summary>
    public static void RestoreFrom(PlayerProfile profile)
    {
        var ages = ServiceLocator.Require<UserAgeSpecificDataService>();
        if (!ages.IsUSerAgeDataStored() && profile.clientData?.givenAge is { } age)
        {
            ages.SetUserAgeData(age);
            Log.Warning("The age that the player gave was missing on this device and was restored from the server.");
        }

        // Only lost preferences: those of another environment start empty on purpose, and welcome the same player anew.
        if (Preferences.StartedEmpty && EnvelopOpeningInstantiator.TheFlowHasNotBeenCompletedByTheUser() && HasSeenTheWelcome(profile))
        {
            EnvelopOpeningInstantiator.MarkFlowFinished();
            Log.Warning("The welcome was marked unseen on this device although the server knows it was seen; it is not shown again.");
        }
    }

    /// <summary>The profile's client data with the age added, to be sent with the terms that it came with.</summary>
    public static ClientData WithGivenAge(int age)
    {
        var data = Profile.clientData ??= new ClientData();
        data.givenAge = age;
        return data;
    }

    public static async Task RecordWelcomeFinished()
    {
        var data = Profile.clientData ??= new ClientData();
        data.welcomeFinished = true;
        try
        {
            var update = new UpdatePlayerProfile { clientData = data };
            if (await GlobalPlayer.Instance.playerRepository.UpdatePlayerProfile(update) is { errors: [var first, ..] })
            {
                Log.Warning($"The server did not record the finished welcome: {first.msg}");
            }
        }
        catch (Exception error)
        {
            Log.Warning($"The server did not record the finished welcome: {error.Message}");
        }
    }

    // A tutorial that has begun on the server began after the welcome, also for a player from before the welcome was recorded.
    private static bool HasSeenTheWelcome(PlayerProfile profile) =>
        profile.clientData?.welcomeFinished == true
        || profile.ftueCompleted
        || int.TryParse(profile.tutorialSectionCompleted, out var section) && section > 0;
}
