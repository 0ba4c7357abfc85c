namespace com.kelvo.gamedata;

/// <summary>A gift box as a reward carries it; its description and caption do not count towards equality.</summary>
/// <remarks>
/// A positional record, so that one declaration gives the constructor that takes the members in their order; C# makes
/// such members read-only properties rather than fields, and nothing reads them by reflection.
/// </remarks>
public readonly record struct GiftboxModel(
    short Id, string? Name, string? LidImageURL, string? BackgroundImageURL, string? Description, string? Caption)
{
    private const int HashFactor = 397;

    public bool Exists => Id != 0;

    public bool Equals(GiftboxModel other) =>
        Id == other.Id && Name == other.Name && LidImageURL == other.LidImageURL && BackgroundImageURL == other.BackgroundImageURL;

    public override int GetHashCode() => Mix(Mix(Mix(Id.GetHashCode(), Name), LidImageURL), BackgroundImageURL);

    private static int Mix(int hash, string? text) => unchecked(hash * HashFactor) ^ (text?.GetHashCode() ?? 0);
}
