namespace com.kelvo.avatar;

/// <summary>What the avatar tells the rest of the game.</summary>
public static class AvatarSignals
{
    /// <summary>The very list that was applied, and how that went.</summary>
    public static readonly Signal<List<AvatarAction>, ApplyActionsResult> OnAvatarActionsApplied = new();
}
