namespace com.kelvo.network;

/// <summary>A change to the player's profile; only the members that are set are sent.</summary>
public sealed class UpdatePlayerProfile
{
    public string? displayName;
    public string? bio;
    public ChallengeEntry? profileChallengeEntry;
    public string? uniqueUsername;
    public int? acceptedTermsVersion;
    public bool? ftueCompleted;
    public string? tutorialSectionCompleted;
    public string? buildNumber;
    public Dictionary<string, string?>? ABTestGroups;

    public ClientData? clientData { get; set; }
}
