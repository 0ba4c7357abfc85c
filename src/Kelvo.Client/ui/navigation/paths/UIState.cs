namespace com.kelvo.ui.navigation;

/// <summary>A page's code with the path of its ancestors.</summary>
/// <remarks>This record and the three below are positional records: their members are read-only properties rather than fields, as
/// a page's path is made once, from the page tree or a typed path, and only read after.</remarks>
public sealed record UIState(string Code, string Path)
{
    public string GetFullPath() => Path.Length == 0 ? Code : Path + PagesHierarchyDefinition.SEPARATOR_STR + Code;

    public override string ToString() => $"[UIState \"{Code}\", path: \"{Path}\"]";
}

/// <summary>A page named by its whole path.</summary>
public sealed record FullPathUIState(string fullPath)
{
    public FullPathUIState(PagesNames page) : this(PagesHierarchyDefinition.GetFullPath(page.ToString()))
    {
    }

    public string GetFullPath() => fullPath;

    public override string ToString() => fullPath;
}

/// <summary>A page as a state of the game.</summary>
public sealed record State(string Name, UIState uiState)
{
    public string GetFullPath() => uiState.GetFullPath();

    public override string ToString() => $"[State \"{Name}\", code: \"{uiState.Code}\", path: \"{uiState.Path}\"]";
}

/// <summary>A page's path and the data that it was last opened with.</summary>
public readonly record struct StateStruct(string? fullPath, string? data);
