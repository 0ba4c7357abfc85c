namespace com.kelvo.ui.components;

/// <summary>One gift of a demonstration gift box.</summary>
/// <remarks>
/// Its members are read-only properties rather than fields: the demonstration list is read from JSON through the constructor,
/// and nothing changes a gift afterwards.
/// </remarks>
public sealed record GiftViewModel(string Name, string Info, Sprite? Image);
