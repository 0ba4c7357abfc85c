namespace com.kelvo.ui.components;

/// <summary>Slides its node into place whenever it appears.</summary>
public sealed class MoveMe(float time, Ease tweenType = Ease.OutCubic) : Component
{
    private Vector2? _initialPos;

    public enum MoveType
    {
        /// <summary>To the node's anchors.</summary>
        POSITION,

        /// <summary>To where another node is.</summary>
        OTHERTRANSFORM,
    }

    public Node? targetTransform { get; init; }

    public MoveType type => targetTransform is null ? MoveType.POSITION : MoveType.OTHERTRANSFORM;

    protected override void OnEnabled()
    {
        // The start is taken the first time only: taken again, it would be the place the last slide ended, and the
        // node would not slide in when it appears again.
        Node.AnchoredPosition = _initialPos ??= Node.AnchoredPosition;
        var move = targetTransform is null
            ? Node.TweenPosition(Vector2.Zero, time)
            : Node.TweenWorldPosition(targetTransform.WorldPosition, time);
        move.Eased(tweenType).OwnedBy(this);
    }

    protected override void OnDisabled() => this.KillTweens();
}
