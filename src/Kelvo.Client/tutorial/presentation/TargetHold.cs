namespace com.kelvo.tutorial;

/// <summary>What a tooltip changes about the screen under it: lifted nodes and stilled lists. All of it is put back together.</summary>
internal sealed class TargetHold
{
    private readonly Stack<Action> _undo = new();

    /// <summary>Shows a node over the dimming, without letting it take taps.</summary>
    public void Lift(Node node, int order)
    {
        var (sorting, blocksInput) = (node.Sorting, node.BlocksInput);
        (node.Sorting, node.BlocksInput) = (Sorting.Top(order), false);
        _undo.Push(() => (node.Sorting, node.BlocksInput) = (sorting, blocksInput));
    }

    // A list has one switch for scrolling whichever way it runs, so its direction needs no keeping to be put back. Only the lists
    // stilled here are let go again: one that its screen keeps still, or that a tooltip at the catalogue itself leaves alone,
    // would otherwise begin to scroll once the tooltip has gone.
    public void LockScrolling(Node root)
    {
        foreach (var list in root.GetAllInChildren<ScrollView>().Where(list => list.Scrollable))
        {
            list.StopMovement();
            list.Scrollable = false;
            _undo.Push(() => list.Scrollable = true);
        }
    }

    public void Release()
    {
        while (_undo.TryPop(out var undo))
        {
            undo();
        }
    }
}
