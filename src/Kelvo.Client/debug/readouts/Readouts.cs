namespace com.kelvo.debug;

/// <summary>The read-outs that stay over the game after the developer's sheet is closed. Each starts switched off.</summary>
/// <remarks>The game has no scene files to place them, so this is the one place that does, as a developer's scene would.</remarks>
public sealed class Readouts : Component
{
    public Node FrameTime { get; } = new FPSDisplay().Node.Hidden();
    public Node Memory { get; } = new FrameCounter().Node.Hidden();
    public Node Stages { get; } = Box("StageLogger").With(new ObjectStageLogger()).Hidden();

    protected override Node Build() => Box("Readouts", FrameTime, Memory, Stages).Sorted(Sorting.Overlay(1350));
}
