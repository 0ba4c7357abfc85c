namespace com.kelvo.tutorial;

/// <summary>Answers questions about the tutorial's messages.</summary>
public static class TutorialDialogueUsecase
{
    /// <summary>The position of a node's message among all messages of the chain; -1 when the node does not say it.</summary>
    public static int GetDialogueIndex(IReadOnlyList<BaseNode> nodes, int currentNodeIndex, string? message)
    {
        // Matched exactly: the text comes from the same file, and a comparison by the player's culture skips characters it
        // gives no weight, such as zero-width marks, so two messages that differ only in those would read as one.
        var position = nodes.ElementAtOrDefault(currentNodeIndex)?.Messages.ToList().IndexOf(message) ?? -1;
        return position < 0 ? -1 : nodes.Take(currentNodeIndex).Sum(node => node.Messages.Count()) + position;
    }
}
