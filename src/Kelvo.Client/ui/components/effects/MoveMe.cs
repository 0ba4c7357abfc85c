namespace com.kelvo.ui.components;

/// <summary>Slides its node into place whenever it appears.</summary>
/// <remarks>The time and the easing are given where it is made, the kind and the target as init-only properties (a read-only
/// field cannot be set in an object initializer), in place of fields that an editor would fill.</remarks>
public sealed class MoveMe(float time, Ease tweenType = Ease.OutCubic) : Component
{
    private Vector2? initialPos;

    public enum MoveType
    {
        /// <summary>To the node's anchors.</summary>
        POSITION,

        /// <summary>To where another node is.</summary>
        OTHERTRANSFORM,
    }

    public MoveType type { get; init; }

    /// <summary>Where an <see cref="MoveType.OTHERTRANSFORM"/> slide ends.</summary>
    public Node? targetTransform { get; init; }

    protected override void OnEnabled()
    {
        // The start is taken the first time only: taken again, it would be the place the last slide ended, and the
        // node would not slide in when it appears again.
        Node.AnchoredPosition = initialPos ??= Node.AnchoredPosition;
        if (type == MoveType.POSITION)
        {
            Node.TweenPosition(Vector2.Zero, time).Eased(tweenType).OwnedBy(this);
        }
        else if (targetTransform is { } target)
        {
            Node.TweenWorldPosition(target.WorldPosition, time).Eased(tweenType).OwnedBy(this);
        }
        else
        {
            // A slide towards another node that was never given would fail at once; the node stays where it is put, in view.
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, "MoveMe has no target to move to.", this);
        }
    }

    // The slide is owned by the component, which cancels it through itself, so no id of it is kept.
    protected override void OnDisabled() => this.KillTweens();
}
