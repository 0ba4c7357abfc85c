/*
 * Paints a piece in layers: cast shadow, ground and print, modelling, the details among its
 * children, and last the edge. PaintPiece settles the material and puts it into the pen as its
 * surface, from which the shadow and light inks of the piece and its details take their look.
 * Default depths follow from the outline's thickness and are capped, and attributes can override
 * them. Prints and the body's outline are made on first use and kept until the painter is disposed
 * of.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace com.kelvo.content.art;

// A piece is an outline that is given its fabric, roundness under a light from the upper left, an edge and a cast shadow.
internal sealed partial class Painter
{
    private const float EdgeWidth = 0.6f;
    private const float DeepestRoundness = 15;

    private static readonly SKColor CastShadow = new(0x5C2A1016);

    /// <summary>
    /// The ground colour is part of the key because the tile is painted with a palette derived from
    /// it.
    /// </summary>
    private readonly Dictionary<(Drawing Tile, SKColor Ground), SKShader> _prints = [];
    private SKPath? _body;

    private void PaintPiece(XElement element, Material material, Pen pen)
    {
        // Records compare by value, and the "solid" material has the same values as Cloth, so only
        // a reference check keeps fabric off solid pieces.
        if (ReferenceEquals(material, Material.Cloth) && (element.Text("data-fabric") ?? sitting.Fabric) is { } fabric)
        {
            material = Material.Woven(sitting.Library["fabrics/" + fabric]);
        }

        // A faded pen makes the surface count as sheer even if the material is opaque, which turns
        // off the cast shadow and the multiplying shadows. The ground still uses the material's
        // own opacity.
        pen = pen with { Surface = pen.Opacity < 1 ? material with { Opacity = material.Opacity * 0.99f } : material };
        using SKPath outline = Place(_shapes.Shape(element), pen);
        // A thickness of 0 brings the default cast, roundness and edge of an unmodelled material
        // to 0 as well.
        float thickness = material.IsModelled ? outline.Thickness() : 0;
        if (!pen.Surface.IsSheer)
        {
            Cast(outline, element.Number("data-cast", Math.Min(thickness * 0.3f, 2.6f)), pen);
        }

        PaintGround(element, outline, material, pen);
        canvas.Save();
        // Modelling paints well beyond the outline and relies on this clip. The edge is drawn
        // after the restore, so that both halves of its width show.
        canvas.ClipPath(outline, antialias: true);
        Model(outline, element.Number("data-round", Math.Min(thickness * 0.24f, DeepestRoundness)), pen);
        PaintAll(element.Elements().Skip(1), pen);
        canvas.Restore();

        if (element.Number("data-edge", Math.Min(thickness * 0.14f, EdgeWidth)) is var edge and > 0)
        {
            Draw(outline, Ink(EdgeColour(pen).Faded(material.IsSheer ? 0.35f : 0.65f), pen), edge);
        }
    }

    private static SKColor EdgeColour(Pen pen) => pen.Surface?.ShadowTint is { } tint ? pen.Colour.Times(tint) : pen.Colour.Deep();

    private void PaintGround(XElement element, SKPath outline, Material material, Pen pen)
    {
        SKPaint ground = Fill(element, outline, pen with { Opacity = pen.Opacity * material.Opacity });
        if (material.IsPolished)
        {
            SKRect box = outline.TightBounds;
            SKColor colour = pen.Colour;
            using var reflections = SKShader.CreateLinearGradient(box.Location, new SKPoint(box.Right, box.Bottom),
                [colour, colour.Pale().Pale(), colour, colour.Shade(), colour.Light(), colour.Shade()], SKShaderTileMode.Clamp);
            // Takes the place of any gradient that Fill has set.
            ground.Shader = reflections;
        }

        Draw(outline, ground);
        if (material.Tile is { } tile)
        {
            // The print is turned first and then moved to the figure's centre line. The angle
            // changes sign in a mirrored half, so that the grain is symmetrical about that line.
            SKMatrix grain = SKMatrix.CreateRotationDegrees(element.Number("data-grain") * (pen.IsMirrored ? -1 : 1));
            using SKShader print = Print(tile, pen.Colour).WithLocalMatrix(grain.PostConcat(SKMatrix.CreateTranslation(Figure.CentreX, 0)));
            // The colour of the paint gives way to the shader, and only its alpha, faded by the
            // pen, has an effect.
            SKPaint paint = Ink(SKColors.White, pen);
            paint.Shader = print;
            Draw(outline, paint);
        }
    }

    private void Model(SKPath outline, float depth, Pen pen)
    {
        if (depth <= 0)
        {
            return;
        }

        using SKPath farSide = outline.Moved(-depth, -0.2f * depth).Into(lit => lit.Surroundings(3 * depth));
        // What lies outside the outline after a shift to the left is, within the clip, a band
        // along the right side: about 10 wide at a depth of 10.
        Draw(farSide, ShadowInk(0.62f + 0.25f * pen.Gloss, pen, 0.6f * depth));
        Draw(outline, ShadowInk(0.3f + 0.2f * pen.Gloss, pen, 0.3f * depth), 0.6f * depth);

        using SKPath near = outline.Moved(0.8f * depth, 0.15f * depth);
        using SKPath far = outline.Moved((2.1f - 0.6f * pen.Gloss) * depth, 0.3f * depth);
        using SKPath sheen = near.Combine(far, SKPathOp.Difference);
        // The sheen is what the nearer copy covers and the farther one does not. At depth 10 and
        // gloss 0.2 the copies are shifted by 8 and 19.8, which leaves a band about 12 wide near
        // the left side.
        Draw(sheen, LightInk(0.12f + 0.42f * pen.Gloss, pen, (0.6f - 0.35f * pen.Gloss) * depth));
    }

    private void Cast(SKPath outline, float distance, Pen pen)
    {
        if (distance <= 0)
        {
            return;
        }

        using SKPath shadow = outline.Moved(0.45f * distance, distance);
        // Painting atop limits the shadow to what is already on the canvas.
        Draw(shadow, Ink(CastShadow, pen with { IsAtop = true }, 0.65f * distance));
        if (sitting.ShadesBody)
        {
            _body ??= _shapes.Whole(_shapes.Find("#silhouette", sitting.Scopes[0].Root))
                .Into(body => Place(body, new Pen(SKMatrix.Identity, default)));
            canvas.Save();
            canvas.ClipPath(_body, antialias: true);
            SKPaint beneath = Ink(CastShadow, pen, 0.65f * distance);
            // Goes in behind existing paint, so within the body's outline the shadow also shows
            // where the canvas is still empty.
            beneath.BlendMode = SKBlendMode.DstOver;
            Draw(shadow, beneath);
            canvas.Restore();
        }
    }

    private SKShader Print(Drawing tile, SKColor ground)
    {
        if (!_prints.TryGetValue((tile, ground), out SKShader? print))
        {
            var weaving = new Sitting(sitting.Library, [tile, .. sitting.Scopes], sitting.Palette.OnGround(ground));
            // The canvas scale at first use sets the resolution of the tile, and later uses get
            // the same shader.
            print = _prints[(tile, ground)] = FabricPrint.Create(tile, weaving, canvas.TotalMatrix.ScaleX);
        }

        return print;
    }
}
