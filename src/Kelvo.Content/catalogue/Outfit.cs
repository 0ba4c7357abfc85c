namespace com.kelvo.content;

/// <summary>Everything in one picture: model, hair, background, garments and make-up, as an entry lists them.</summary>
public sealed record Outfit(IReadOnlyList<WornItem> Items);
