namespace com.kelvo.desktop.scripting;

/// <summary>What a command points at: a node by its name, or a label by part of its text. Matches count from 1, in tree order.</summary>
internal sealed record Target(string Key, bool IsName, int? Ordinal)
{
    private const float ScrollSeconds = 0.3f;
    private const float ScrollMargin = 32;

    /// <summary>The matches on screen; only the chosen one when there is an ordinal, else with whole-text matches first.</summary>
    public IEnumerable<Node> Find()
    {
        var matches = ScreenTree.ActiveNodes().Where(Matches).Where(ScreenTree.IsOnScreen);
        return Ordinal is { } nth
            ? matches.Skip(nth - 1).Take(1)
            : matches.OrderBy(node =>
                IsName || Key.Equals(node.Get<Label>()?.PlainText.Trim(), StringComparison.OrdinalIgnoreCase) ? 0 : 1);
    }

    /// <summary>
    /// A point at which a press would reach the target, if there is one now. For a tap, the button that the press reaches must
    /// also answer it: one that is not yet pressable lets a tap fall, and a hand waits for it.
    /// </summary>
    public Vector2? FindPressPoint(bool toTap) => Pointer.EventsEnabled
        ? Find().Select(node => PressPoint(node, toTap)).FirstOrDefault(point => point is not null)
        : null;

    /// <summary>Scrolls to the first match that lies beyond the end of a list on screen, as a hand would.</summary>
    public void ScrollIntoView()
    {
        foreach (var node in ScreenTree.ActiveNodes().Where(Matches).Where(_ => Ordinal is null))
        {
            if (node.Parent?.GetInParents<ScrollView>() is { } list && ScreenTree.IsOnScreen(list.Node))
            {
                list.Reveal(node, ScrollSeconds, ScrollMargin);
                return;
            }
        }
    }

    public override string ToString() => (IsName ? $"@{Key}" : $"\"{Key}\"") + (Ordinal is { } nth ? $"[{nth}]" : "");

    private static Vector2? PressPoint(Node node, bool toTap)
    {
        var point = HitTest.VisibleRect(node).Center;
        if (!node.InteractableInTree || !node.BlocksInputInTree || HitTest.Top(point) is not { } hit)
        {
            return null;
        }

        var (button, reached) = (node.GetInParents<IClickHandler>(), hit.GetInParents<IClickHandler>());
        var reaches = hit.IsWithin(node) || node.IsWithin(hit) || (button is not null && button == reached);
        return reaches && !(toTap && reached is Button { AnswersTap: false }) ? point : null;
    }

    private bool Matches(Node node) =>
        IsName ? node.Name == Key : node.Get<Label>() is { Enabled: true } label
            && label.PlainText.Contains(Key, StringComparison.OrdinalIgnoreCase);
}
