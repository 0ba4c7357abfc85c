namespace com.kelvo.avatar;

/// <summary>A background item with its picture.</summary>
public sealed record BackgroundData(short Id, Texture Texture);
