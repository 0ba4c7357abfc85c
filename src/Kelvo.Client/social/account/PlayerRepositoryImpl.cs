/*
 * Forwards each account call to one PlayerProfileAPI client and unwraps the profile from its
 * replies, keeping nothing between calls.
 */
using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>The player repository over the backend.</summary>
public sealed class PlayerRepositoryImpl : PlayerRepository
{
    private readonly PlayerProfileAPI _playerProfileAPI = new();

    /// <summary>
    /// A reply without a profile or a name gives an empty display name, not a null profile.
    /// </summary>
    public override async Task<PlayerProfile> InitPlayer() =>
        new() { displayName = (await _playerProfileAPI.InitPlayer()).PlayerProfile?.displayName ?? "" };

    public override async Task<PlayerProfile?> GetCurrentPlayer() => (await _playerProfileAPI.GetCurrentPlayer()).PlayerProfile;

    public override Task<UpdatePlayerError?> UpdatePlayerProfile(UpdatePlayerProfile playerProfile) =>
        _playerProfileAPI.UpdatePlayerProfile(playerProfile);
}
