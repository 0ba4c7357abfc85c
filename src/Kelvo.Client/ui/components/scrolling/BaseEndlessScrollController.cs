namespace com.kelvo.ui.components;

/// <summary>Adds an item at the end that the player nears and drops one at the other. It stands for its scroll view.</summary>
public abstract partial class BaseEndlessScrollController(EndlessScrollView scrollRect) : Component, IEndlessScrollController
{
    // How long layout gets to settle after each kind of change.
    private const int framesToWaitAfterAddingAtTheStart = 3;
    private const int framesToWaitAfterAddingAtTheEnd = 3;
    private const int framesToWaitAfterRemovingAtTheStart = 3;
    private const int framesToWaitAfterRemovingAtTheEnd = 3;

    private const int FramesToHoldAtStart = 100;

    private int addingAtTheStartCounter;
    private int addingAtTheEndCounter;
    private int removingAtTheStartCounter;
    private int removingAtTheEndCounter;
    private bool shouldRemoveFirstItem;
    private bool shouldRemoveLastItem;

    // The three settings are given where the list is made, as properties that take them once: a list is built in code, not
    // edited afterwards, so nothing may change how it paces itself while it runs.

    /// <summary>The first fill stops at this many lengths of the view.</summary>
    public float containerToViewportRatio { get; init; } = 3;

    /// <summary>How near an end, as a share of the way, the view must be for an item to be added there.</summary>
    public float cutoffPoint { get; init; } = 0.3f;

    /// <summary>Headers: never removed, and nothing is put before them.</summary>
    public ushort amountOfFixedItemsAtTheStart { get; init; }

    public bool IsHorizontal => scrollRect.Axis == Axis.Horizontal;

    public bool IsVertical => !IsHorizontal;

    public bool IsWaitingForLayoutToRecalculate =>
        addingAtTheStartCounter > 0 || addingAtTheEndCounter > 0 || removingAtTheStartCounter > 0 || removingAtTheEndCounter > 0;

    // Read through the scroll view rather than taken into fields: the controller is made on its scroll view and cannot be
    // without one, and the view keeps the same viewport and content for its whole life, so there is nothing to take or clear.
    private Node viewport => scrollRect.Viewport;

    private Node container => scrollRect.Content;

    // The line and the sizing are not kept in fields either: the content sizes itself to its items along the axis, so it
    // needs no fitter, and its line is the one set-up left on it, looked up where it is needed.

    private float ContentLengths => IsHorizontal ? scrollRect.ContainerToViewportWidthRatio : scrollRect.ContainerToViewportHeightRatio;

    // The scroll view itself anchors its content at the start and sizes it to its items along the axis. The stage settles
    // layout at the end of every frame, and nothing here measures before the first fill a frame after start, so set-up
    // needs no layout pass of its own. Its settings cannot be edited once the list is made, so set-up runs once, here.
    protected override Node Build()
    {
        EnsureLineLayout();
        LayOutBufferAsContainer();
        return scrollRect.Holding(bufferContainer).Node;
    }

    protected override void OnStart()
    {
        addingAtTheEndCounter = FramesToHoldAtStart;
        this.WaitForNextFrame(FillInitially);
    }

    /// <summary>Counts one frame off the waits that follow the changes.</summary>
    /// <remarks>A counter rests at 0 rather than run on below it: it waits the same, and can never wrap round.</remarks>
    public void WaitForLayoutToRecalculate()
    {
        addingAtTheStartCounter = CountDown(addingAtTheStartCounter);
        addingAtTheEndCounter = CountDown(addingAtTheEndCounter);
        removingAtTheStartCounter = CountDown(removingAtTheStartCounter);
        removingAtTheEndCounter = CountDown(removingAtTheEndCounter);

        static int CountDown(int counter) => Math.Max(0, counter - 1);
    }

    protected override void OnFrame()
    {
        FitBuffer();
        WaitForLayoutToRecalculate();
        if (!IsWaitingForLayoutToRecalculate)
        {
            FollowScrolling();
            AdvanceBuffer();
        }
    }

    // The line keeps stretching its items across: here a centred item would no longer fill the line, as a list's items do.
    private void EnsureLineLayout()
    {
        var present = container.Get<LineLayout>();
        if (present?.Direction == scrollRect.Axis)
        {
            return;
        }

        present?.Enabled = false;
        present?.Remove();
        var line = container.Add(new LineLayout(scrollRect.Axis));
        if (present is not null)
        {
            CopySettings(present, line);
        }
    }

    // The engine's line has one flag for growing its children and one for counting their scale, each for both directions,
    // so each pair of settings is copied as that one flag.
    private static void CopySettings(LineLayout from, LineLayout to)
    {
        (to.Padding, to.Gap, to.Reverse) = (from.Padding, from.Gap, from.Reverse);
        (to.ControlsWidth, to.ControlsHeight) = (from.ControlsWidth, from.ControlsHeight);
        (to.ExpandsChildren, to.UsesChildScale) = (from.ExpandsChildren, from.UsesChildScale);
    }

    /// <summary>
    /// An item waiting in the buffer is laid out as it will be in the list: in a line of the same settings, as wide (or as
    /// high) as the list across it, and as long as its items along it, so that none of them grows into spare room.
    /// </summary>
    private void LayOutBufferAsContainer()
    {
        var (line, buffer) = (container.Get<LineLayout>()!, bufferContainer.Get<LineLayout>()!);
        CopySettings(line, buffer);
        (buffer.Align, buffer.Justify) = (line.Align, line.Justify);
        (bufferContainer.FitWidth, bufferContainer.FitHeight) = (container.FitWidth, container.FitHeight);
        FitBuffer();
    }

    private void FitBuffer() => bufferContainer.Size = IsHorizontal
        ? bufferContainer.Size with { Y = container.Size.Y }
        : bufferContainer.Size with { X = container.Size.X };

    private void FillInitially()
    {
        var added = false;
        while (ContentLengths < containerToViewportRatio && TryAddItemToTheEnd())
        {
            added = true;
        }

        if (!added)
        {
            addingAtTheEndCounter = 0;
        }
    }

    private void FollowScrolling()
    {
        if (shouldRemoveFirstItem)
        {
            RemoveFirstItem();
        }
        else if (shouldRemoveLastItem)
        {
            RemoveLastItem();
        }
        else if (scrollRect.ShareAhead < cutoffPoint)
        {
            shouldRemoveFirstItem = TryAddItemToTheEnd();
        }
        else if (scrollRect.ShareAhead > 1 - cutoffPoint)
        {
            shouldRemoveLastItem = TryAddItemToTheStart();
        }
    }

    private void Settle(ref int counter, int frames)
    {
        viewport.LayOutNow();
        counter = frames;
    }

    /// <summary>The room that an item of the container takes, with the gap beside it.</summary>
    private Vector2 RoomOf(Node item) =>
        item.Size + new Vector2(container.Children.Count > 1 ? container.Get<LineLayout>()?.Gap ?? 0 : 0);
}
