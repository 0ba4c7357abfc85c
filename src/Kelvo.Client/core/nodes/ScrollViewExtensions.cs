namespace com.kelvo.core;

/// <summary>Moves a scroll view's content by the distance between its own pivot and that of one of its children.</summary>
public static class ScrollViewExtensions
{
    public static void SnapTo(this ScrollView sR, Node contentsContainer, Node targetRect) =>
        contentsContainer.AnchoredPosition = GoalFor(sR, contentsContainer, targetRect);

    /// <summary>Each step closes a growing share of the distance that is left, so the glide starts gently and lands softly.</summary>
    /// <returns>
    /// The glide, so that its caller can stop it early. It belongs to the content, as every tween that moves a node does, so
    /// destroying the content ends the glide and its callback is not heard for a node that is gone.
    /// </returns>
    public static Tween SnapToPositionWRTTime(
        this ScrollView sR, Node contentsContainer, Node targetRect, float time, Action? onComplete = null)
    {
        var goal = GoalFor(sR, contentsContainer, targetRect);
        return Tween.Progress(time, Approach).Eased(Ease.InOutCubic).OwnedBy(contentsContainer).OnComplete(() => onComplete?.Invoke());

        void Approach(float share) =>
            contentsContainer.AnchoredPosition = Vector2.Lerp(contentsContainer.AnchoredPosition, goal, Math.Clamp(share, 0f, 1f));
    }

    /// <summary>Does nothing: a scroll view glides to a child through <see cref="SnapToPositionWRTTime"/>.</summary>
    public static void AnimateTo(this ScrollView sR)
    {
    }

    /// <summary>The offset at which a node of the content starts at the view's left edge or top.</summary>
    public static float OffsetOf(this ScrollView view, Node node)
    {
        view.Node.LayOutNow();
        var (content, place) = (view.Content, node.WorldRect);
        return view.Axis == Axis.Horizontal
            ? content.ToLocal(place.Min).X - content.LocalRect.Left
            : content.LocalRect.Top - content.ToLocal(place.Max).Y;
    }

    private static Vector2 GoalFor(ScrollView view, Node content, Node target)
    {
        // While the view's tree is shown on the stage this lays out the whole stage, every canvas with it; otherwise that tree.
        view.Node.Root.LayOutNow();
        return view.Node.ToLocal(content.WorldPosition) - view.Node.ToLocal(target.WorldPosition);
    }
}
