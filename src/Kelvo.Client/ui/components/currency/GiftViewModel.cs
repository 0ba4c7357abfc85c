namespace com.kelvo.ui.components;

/// <summary>One gift of a demonstration gift box.</summary>
public sealed record GiftViewModel(string Name, string Info, Sprite? Image);
