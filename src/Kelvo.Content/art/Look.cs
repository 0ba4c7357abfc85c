namespace com.kelvo.content.art;

/// <summary>A dressed model, ready to be photographed.</summary>
public sealed record Look(ItemArt Model)
{
    public BodyType Body { get; init; } = BodyType.Classic;
    public ItemArt? Hair { get; init; }
    public ItemArt? Background { get; init; }
    public IReadOnlyList<WornGarment> Garments { get; init; } = [];
    public IReadOnlyList<WornMakeup> Makeup { get; init; } = [];
    public bool RaisesHand { get; init; }
}

/// <summary>A garment at its place in the stack of layers, worn in a style such as "tucked" or "open".</summary>
public sealed record WornGarment(ItemArt Art, int Z, string? Style = null);

/// <summary>Make-up at its place in the stack of layers; some stands in for the model's own lashes or brows.</summary>
public sealed record WornMakeup(ItemArt Art, int Z, ModelPart? Replaces = null);

public enum BodyType { Classic, Slender, Curvy }

public enum ModelPart { Body, Head, Ears, Brows, Lashes, Hand }

public enum HairPart { Back, Mid, Front }

public enum Framing { Photo, CloseUp, Head }
