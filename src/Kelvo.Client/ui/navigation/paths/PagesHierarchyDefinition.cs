using Newtonsoft.Json;

namespace com.kelvo.ui.navigation;

/// <summary>The page tree, which turns a page's code into its path through the panel navigators.</summary>
public sealed class PagesHierarchyDefinition(HierarchyTreeNode hierarchy)
{
    public const char SEPARATOR = '/';
    public const string SEPARATOR_STR = "/";

    // The stored tree is a JSON file among the game's resources, so its resource name carries the file's extension.
    private const string ResourceName = "PagesHierarchyDefinition.json";

    /// <summary>The tree that ships with the game, so that paths are known before any scene is.</summary>
    /// <remarks>It is read once and kept: nothing changes it while the game runs, so every lookup would read the same tree.</remarks>
    public static PagesHierarchyDefinition BuiltIn => field ??= Load();

    public HierarchyTreeNode HierarchyTree => hierarchy;

    /// <summary>The full path of a page, or the empty text for a code that the tree lacks.</summary>
    public static string GetFullPath(string? pageCode)
    {
        if (string.IsNullOrEmpty(pageCode))
        {
            Log.Error("Could not find path because page ID is empty.");
            return "";
        }

        return BuiltIn.PathOf(pageCode);
    }

    public static (string First, string Others) SeparateFirstElement(string? panelCodes) =>
        (panelCodes ?? "").Split(SEPARATOR, 2) is [var first, var others] ? (first, others) : (panelCodes ?? "", "");

    public static string JoinFirstElement(string firstElement, string restOfTheElements) =>
        firstElement.Length == 0 || restOfTheElements.Length == 0
            ? firstElement + restOfTheElements
            : firstElement + SEPARATOR_STR + restOfTheElements;

    public static string LastElement(string panelCodes) => panelCodes[(panelCodes.LastIndexOf(SEPARATOR) + 1)..];

    /// <summary>Reads the tree off the navigators on the stage; null when they are not there.</summary>
    /// <remarks>
    /// The tree that the game looks paths up in ships as a file, so this makes a new one rather than changing that: it serves the
    /// check that the file still matches the scene.
    /// </remarks>
    public static PagesHierarchyDefinition? BuildHierarchyTree()
    {
        var navigators = Stage.FindAll<UINavigator>().ToList();
        if (navigators.Find(navigator => navigator.Node.Name == UINavigator.BaseName) is not { } root)
        {
            Log.Error(
                navigators.Count == 0
                    ? "Could not find any UINavigator."
                    : $"Could not find UINavigator named \"{UINavigator.BaseName}\".");
            return null;
        }

        var tree = NodeOf("", root);
        Log.Info("Built pages hierarchy tree:\n" + tree.GetAllContents());
        return new PagesHierarchyDefinition(tree);
    }

    /// <summary>The path of the first node of that code, depth first in screen order; the root's name is its own path.</summary>
    internal string PathOf(string pageCode) =>
        pageCode == hierarchy.Name
            ? pageCode
            : hierarchy.Descendants().FirstOrDefault(state => state.Code == pageCode)?.GetFullPath() ?? "";

    private static HierarchyTreeNode NodeOf(string code, UINavigator? panel) =>
        new() { Name = code, Children = [.. panel?.GetScreens().Select(screen => NodeOf(screen.Id, screen.Panel)) ?? []] };

    private static PagesHierarchyDefinition Load() =>
        new(JsonConvert.DeserializeObject<HierarchyTreeNode>(Resources.ReadText(ResourceName) ?? "")
            ?? throw new FileNotFoundException($"The page tree '{ResourceName}' is missing."));
}
