/*
 * Creates the background, sparkles, layers manager and avatar system, wires them together, and
 * places them in one world node.
 */
using com.kelvo.avatar.classic;

namespace com.kelvo.avatar;

/// <summary>All that the dressing scene's cameras see: the background, the figure on its square from y 0 to 65, and the sparkles.</summary>
public sealed class AvatarWorld : Component
{
    /// <summary>
    /// Half the square's size above zero, so that its lower edge rests at y 0.
    /// </summary>
    private static readonly Vector2 FigureCenter = new(0, KelvoClassicAvatarLayersManager.QUAD_SIZE / 2);
    private static readonly Vector2 BackgroundOrigin = new(0, 7);

    public AvatarWorld()
    {
        // The property initialisers have already made Background and Sparkles; the avatar system
        // comes second because it takes the layers manager.
        LayersManager = new KelvoClassicAvatarLayersManager(Background, Sparkles);
        AvatarSystem = new KelvoClassicAvatarSystem(LayersManager, Background);
    }

    public KelvoClassicAvatarSystem AvatarSystem { get; }
    public KelvoClassicAvatarLayersManager LayersManager { get; }
    public BackgroundController Background { get; } = new();
    public SparklesFxManager Sparkles { get; } = new();

    protected override Node Build()
    {
        Background.Node.AnchoredPosition = BackgroundOrigin;
        LayersManager.Node.AnchoredPosition = FigureCenter;
        // As a child of the layers manager's node, the avatar system moves with the figure.
        LayersManager.Node.Add(AvatarSystem);
        return new Node("AvatarWorld", Background, LayersManager, Sparkles) { IsWorld = true };
    }
}
