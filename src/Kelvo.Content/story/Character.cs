namespace com.kelvo.content;

/// <summary>Somebody who speaks in the story, and the outfit of her portrait.</summary>
public sealed record Character(int Id, string Name, string DisplayName, int ImageVersion, IReadOnlyList<WornItem> Look)
{
    /// <summary>A guide, whose pictures ship with the client.</summary>
    public bool BuiltIn { get; init; }
}

/// <summary>The file of all characters, which is published as it is.</summary>
internal sealed record CharacterTable(Character[] Characters);
