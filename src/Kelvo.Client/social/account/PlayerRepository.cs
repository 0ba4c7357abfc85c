using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>The account operations that screens and services use without knowing the endpoints.</summary>
/// <remarks>
/// It lies in the profile feature beside the endpoint client that it wraps, rather than with the network's records, so that the
/// network's folder uses the profile feature only for the profile that it listens to and the player's id.
/// It is a plain class rather than a shared settings asset: our engine has none that scenes could reference, so each holder
/// creates its own implementation, which keeps no state of its own and so behaves the same in every holder.
/// </remarks>
public abstract class PlayerRepository
{
    /// <summary>Gives a profile that holds only the display name, and not even that after a failure.</summary>
    public abstract Task<PlayerProfile> InitPlayer();

    /// <summary>Gives null after a failure.</summary>
    public abstract Task<PlayerProfile?> GetCurrentPlayer();

    /// <summary>The update was accepted when the result is null or holds no errors. A failed request fails the task.</summary>
    public abstract Task<UpdatePlayerError?> UpdatePlayerProfile(UpdatePlayerProfile playerProfile);
}
