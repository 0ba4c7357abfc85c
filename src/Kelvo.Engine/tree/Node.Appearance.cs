namespace com.kelvo.engine;

public sealed partial class Node
{
    /// <summary>Multiplies down the tree. A transparent node still takes taps.</summary>
    public float Alpha { get; set => Repaint(ref field, value); } = 1;

    /// <summary>
    /// Fades the subtree as one picture: its alpha applies to what the subtree drew, so that its parts do not show
    /// through one another, as a card's own face would through a half-faded heading.
    /// </summary>
    public bool FadesWhole { get; set => Repaint(ref field, value); }

    /// <summary>Draws the subtree without colour.</summary>
    public bool Greyscale { get; set => Repaint(ref field, value); }

    /// <summary>When false, the controls of the subtree are still hit but do not act.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the subtree to whatever lies behind.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Lifts the subtree out of tree order, and out of its ancestors' masks, in drawing and hit testing.</summary>
    public Sorting? Sorting { get; set => Stage.Repaint(ref field, value, ActiveInTree); }

    public float AlphaInTree => Alpha * (_parent?.AlphaInTree ?? 1);

    public bool InteractableInTree => Interactable && (_parent?.InteractableInTree ?? true);

    public bool BlocksInputInTree => BlocksInput && (_parent?.BlocksInputInTree ?? true);

    /// <summary>
    /// A button's answer to the pointer. Only the painter applies it, so it never fights an animation or moves a hit area.
    /// </summary>
    internal (float Scale, float Alpha) Emphasis { get; set => Repaint(ref field, value); } = (1, 1);

    /// <summary>Assigns a property that changes where or how the whole subtree shows.</summary>
    private bool Repaint<T>(ref T property, T value)
    {
        if (!Stage.Repaint(ref property, value, isShown: false))
        {
            return false;
        }

        if (ActiveInTree)
        {
            Stage.RequestRedraw(this);
        }

        return true;
    }
}
