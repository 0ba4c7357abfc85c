namespace com.kelvo.ui.catalogpicker;

/// <summary>The state of one tab, and through its children of the tabs inside it.</summary>
public sealed class CatPickerTabBarItemViewModel(CatPickerTabBarItemViewModel? parent, int index, CatPickerTabBarItemModel model)
{
    public enum States
    {
        Closed,

        /// <summary>Expanded because a tab inside it is selected.</summary>
        Open,
        SelectedClosed,
        SelectedOpen,
    }

    public event Action<States>? StateChanged;

    /// <summary>Null at the top level. A plain reference: the collector frees the tree with its cycles whole.</summary>
    public CatPickerTabBarItemViewModel? Parent => parent;

    public int Index => index;

    public CatPickerTabBarItemModel Model => model;

    public CatPickerTabBarItemViewModel[] Children { get; private set; } = [];

    public bool ShowPip { get; set; }

    public States State { get; private set; }

    public bool HasChildren => ChildCount > 0;

    public int ChildCount => Children.Length;

    public bool IsSelected => State is States.SelectedClosed or States.SelectedOpen;

    public static CatPickerTabBarItemViewModel GetTopParent(CatPickerTabBarItemViewModel viewModel) =>
        viewModel.Parent is { } above ? GetTopParent(above) : viewModel;

    public void SetChildren(CatPickerTabBarItemViewModel[] children) => Children = children;

    public bool HasId(int id) => model.Id == id || Children.Any(child => child.HasId(id));

    /// <summary>Selects the tab; one with children also flips between expanded and collapsed.</summary>
    public void Select() =>
        DoSelect(HasChildren && State is States.Closed or States.SelectedClosed ? States.SelectedOpen : States.SelectedClosed);

    public void SelectClosed() => DoSelect(States.SelectedClosed);

    public void DoSelect(States selectState)
    {
        var before = State;
        State = selectState;
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            ancestor.Open();
        }

        CloseChildren();
        AnnounceChangeFrom(before);
    }

    public void Open() => Become(States.Open);

    public void Close()
    {
        CloseChildren();
        Become(States.Closed);
    }

    private void CloseChildren() => Array.ForEach(Children, child => child.Close());

    private void Become(States state)
    {
        var before = State;
        State = state;
        AnnounceChangeFrom(before);
    }

    private void AnnounceChangeFrom(States before)
    {
        if (State != before)
        {
            StateChanged?.Invoke(State);
        }
    }
}
