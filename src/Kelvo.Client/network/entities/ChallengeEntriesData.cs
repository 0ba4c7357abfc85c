namespace com.kelvo.network;

/// <summary>One page of a player's entries.</summary>
public sealed class ChallengeEntriesData
{
    // The name of the game's jewellery challenge type, written out: the network's folder may not use the game data.
    private const string JewelleryEntryType = "Jewelry";

    public string? id;
    public ChallengeEntry[] challengeEntries = [];
    public Refs refs = new();
    public int totalPages;
    public int totalChallengeEntries;

    /// <summary>Drops the jewellery entries from this page, leaving its totals as they are.</summary>
    public ChallengeEntriesData FilterOutJewelleryEntries()
    {
        challengeEntries = Array.FindAll(challengeEntries, entry => entry.challengeEntryType != JewelleryEntryType);
        return this;
    }
}

/// <summary>The link from a page of a paged result to the next.</summary>
public sealed class Refs
{
    public string? nextPage;
}
