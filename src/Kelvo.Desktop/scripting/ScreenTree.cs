namespace com.kelvo.desktop.scripting;

/// <summary>What a player can see of the stage.</summary>
internal static class ScreenTree
{
    private const float FaintestSeen = 0.05f;

    public static IEnumerable<Node> ActiveNodes() =>
        Stage.Roots.Where(root => root.Active).SelectMany(root => root.Descendants(includeInactive: false).Prepend(root));

    public static bool IsOnScreen(Node node) =>
        node.AlphaInTree * (node.Get<Label>()?.Alpha ?? 1) > FaintestSeen && !HitTest.VisibleRect(node).IsEmpty;

    /// <summary>Prints the named nodes and the texts on screen, with left, bottom, width and height.</summary>
    public static void Print(TextWriter output)
    {
        foreach (var root in Stage.Roots)
        {
            Print(root, 0, output);
        }
    }

    /// <summary>
    /// Prints each named button that a tap would reach now: the target that names it, with its ordinal among the matches on
    /// screen (a dash for a name that a script cannot write), the point that a tap would press, and the texts that it holds.
    /// </summary>
    public static void PrintButtons(TextWriter output)
    {
        var seen = new Dictionary<string, int>();
        foreach (var node in ActiveNodes().Where(node => node.Name.Length > 0 && !IsDefaultName(node) && IsOnScreen(node)))
        {
            var ordinal = seen[node.Name] = seen.GetValueOrDefault(node.Name) + 1;
            if (node.Get<IClickHandler>() is not null
                && new Target(node.Name, IsName: true, ordinal).FindPressPoint(toTap: true) is { } point)
            {
                var target = node.Name.Any(it => char.IsWhiteSpace(it) || it is '[' or '"') ? "-" : $"@{node.Name}[{ordinal}]";
                var texts = node.Descendants(includeInactive: false).Prepend(node)
                    .Where(it => it.Get<Label>() is { } label && label.PlainText.Trim().Length > 0 && IsOnScreen(it))
                    .Select(it => $" \"{it.Get<Label>()!.PlainText.Trim().ReplaceLineEndings(" ")}\"");
                output.WriteLine(FormattableString.Invariant($"{target} {point.X:0} {point.Y:0}{string.Concat(texts)}"));
            }
        }
    }

    private static void Print(Node node, int depth, TextWriter output)
    {
        if (!node.Active)
        {
            return;
        }

        var text = node.Get<Label>()?.PlainText.ReplaceLineEndings(" ");
        var isNamed = node.Name.Length > 0 && !IsDefaultName(node);
        if ((isNamed || !string.IsNullOrEmpty(text)) && IsOnScreen(node))
        {
            var (x, y, width, height) = node.WorldRect;
            var caption = (isNamed ? $"@{node.Name} " : "") + (text is null ? "" : $"\"{text}\" ");
            output.WriteLine(FormattableString.Invariant($"{new string(' ', depth++)}{caption}({x:0} {y:0} {width:0}x{height:0})"));
        }

        foreach (var child in node.Children)
        {
            Print(child, depth, output);
        }
    }

    private static bool IsDefaultName(Node node) => node.Components is [Visual visual, ..] && node.Name == visual.GetType().Name;
}
