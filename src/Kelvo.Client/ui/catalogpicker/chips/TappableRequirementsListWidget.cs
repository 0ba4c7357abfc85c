namespace com.kelvo.ui.catalogpicker;

/// <summary>Keeps one chip for each requirement, reusing those that it has; they wrap like words.</summary>
/// <remarks>Whether its chips ignore the selected look is given as the row is made, in code, in place of a field that a scene
/// would fill.</remarks>
public class TappableRequirementsListWidget(bool ignoreSelectedState) : Component
{
    private readonly List<TappableRequirementWidget> _requirementViews = [];

    // A property with a private setter: the list is set only by SetData, which refreshes the row at once, and by Clear, which takes
    // the chips away with it.
    public List<TappableRequirementData> requirementViewModels { get; private set; } = [];

    /// <summary>The chips' parent.</summary>
    /// <remarks>A property rather than a field set in a scene: a plain row holds the chips itself, and the picker's scrolling row
    /// holds them in its scroll view's content.</remarks>
    public virtual Node Container => Node;

    public void SetData(List<TappableRequirementData> data)
    {
        requirementViewModels = data;
        Refresh();
    }

    // The row is the only owner of its chips, so its own list of them stands for the container's children and need not be
    // gathered from them again. The engine lays the chips and the row out before the next frame is drawn, and whatever measures
    // a chip first lays the row out itself, so no layout is forced here.
    public void Refresh()
    {
        foreach (var (index, data) in requirementViewModels.Index())
        {
            var chip =
                GetRequirementAtIndex(index) is { } kept && kept.GetRequirementType() == data.RequirementType ? kept : NewChip(index, data);
            chip.Node.Active = true;
            chip.SetData(data);
        }

        foreach (var surplus in _requirementViews.Skip(requirementViewModels.Count))
        {
            surplus.Node.Active = false;
        }
    }

    // The data goes with the chips, or the row's next enabling would make them again.
    public void Clear()
    {
        _requirementViews.ForEach(Discard);
        _requirementViews.Clear();
        requirementViewModels = [];
    }

    /// <summary>The first chip when every requirement is met.</summary>
    public TappableRequirementWidget? GetFirstUnmetRequirement() =>
        GetRequirementAtIndex(Math.Max(0, requirementViewModels.FindIndex(data => data.State == TappableRequirementData.States.Idle)));

    public TappableRequirementWidget? GetSelectedRequirement() =>
        GetRequirementAtIndex(requirementViewModels.FindIndex(data => data.Selected));

    public TappableRequirementWidget? GetRequirementAtIndex(int index) => _requirementViews.ElementAtOrDefault(index);

    public TappableRequirementWidget? GetFirstRequirement() => GetRequirementAtIndex(0);

    protected override Node Build() => Flow("Chips", Space.S);

    protected override void OnEnabled() => Refresh();

    // A destroyed node stays until the frame's end, and must not count as a chip meanwhile.
    private static void Discard(TappableRequirementWidget chip)
    {
        chip.Node.Active = false;
        chip.Node.BringToFront();
        chip.Node.Destroy();
    }

    // One chip class serves both kinds of requirement: a chip builds the look of its first entry's kind, a bonus chip with its
    // star, so a chip is kept only for an entry of the same kind and is made anew for one of the other kind.
    private TappableRequirementWidget NewChip(int index, TappableRequirementData data)
    {
        if (GetRequirementAtIndex(index) is { } replaced)
        {
            Discard(replaced);
            _requirementViews.RemoveAt(index);
        }

        var chip = Container.AddChild(new TappableRequirementWidget(data) { IgnoreSelectedState = ignoreSelectedState });
        chip.Node.SiblingIndex = index;
        _requirementViews.Insert(index, chip);
        return chip;
    }
}
