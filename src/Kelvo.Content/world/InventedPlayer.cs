namespace com.kelvo.content;

/// <summary>One of the players who keep the game company. Flair, from 0 to 1, is how carefully they dress their model.</summary>
public sealed record InventedPlayer(
    string Username,
    string DisplayName,
    string Bio,
    int Level,
    double Flair,
    IReadOnlyList<string> Follows);
