using static com.kelvo.tutorial.PopupPositionTarget;

namespace com.kelvo.tutorial;

/// <summary>The hole through which a tooltip's target shows: a circle, a pill, or the target's own rectangle.</summary>
/// <remarks>
/// The hole is drawn from its geometry, its pill ends fully round, so it has no sliced sprite whose corners a pixels-per-unit
/// figure would size, and no sprite or image type is kept.
/// </remarks>
public sealed record HighLightImageSettings(HighLightImageSettings.Outline Shape)
{
    public enum Outline
    {
        Own,
        Circle,
        Pill,
    }

    // Init-only properties rather than fields: each target's settings are made once, in the table below, and kept unchanged.

    /// <summary>The share of the target's height by which the hole is wider and higher than the target.</summary>
    public float margin { get; init; } = 0.15f;

    // Two figures, not three: the engine lays nodes out in the plane, so a depth scale would have nothing to act on.
    public Vector2 scale { get; init; } = Vector2.One;

    /// <summary>Null for the targets that stand for the whole screen.</summary>
    /// <remarks>It gives the hole's settings alone: with no sprite kept, there is no sprite to look up beside them.</remarks>
    public static HighLightImageSettings? For(PopupPositionTarget target) => target switch
    {
        Overlay_Dialogue or Photoshoot_Overlay => null,
        Home or LookRater or Events or Store or Back_Button or Inbox or Fashion_Fund_Icon
            or Catalog_Fashion or Catalog_FountainPen or Catalog_Hairs or Catalog_Location or Catalog_Makeup or Catalog_Model
            or Catalog_Onset or Catalog_Shoes or Catalog_Accessories or Catalog_Jewellery => new(Outline.Circle) { margin = 0.2f },
        Catalog_Requirement => new(Outline.Pill) { margin = 0.2f, scale = new(1, 1.2f) },
        Catalog_Requirement_1 or Catalog_Requirement_2 => new(Outline.Pill) { margin = 0.2f, scale = new(1, 1.25f) },
        Challenge_Submit_Button => new(Outline.Pill) { margin = 0.1f, scale = new(1, 1.1f) },
        Play_Button or Submit_For_Rating_Button => new(Outline.Pill) { margin = 0.1f, scale = new(1, 1.15f) },
        VIP_Purchase_Button => new(Outline.Pill) { margin = 0, scale = new(1.05f, 1.2f) },
        Photoshoot_Slider => new(Outline.Pill) { margin = 0.1f },
        _ => new(Outline.Own) { margin = 0 },
    };

    public Rect Around(Rect target)
    {
        var height = target.Height * (1 + margin) * scale.Y;
        var width = Shape == Outline.Circle ? height : (target.Width * scale.X) + height - target.Height;
        return Rect.Around(target.Center, new Vector2(width, height));
    }

    public float RadiusOf(Rect hole) => Shape == Outline.Own ? Radii.Card : hole.Height / 2;
}
