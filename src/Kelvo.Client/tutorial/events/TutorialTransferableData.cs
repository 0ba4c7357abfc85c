namespace com.kelvo.tutorial;

/// <summary>A game event on its way to the chain. With <paramref name="canSkip"/>, the node that waits for it completes unseen.</summary>
public sealed record TutorialTransferableData(string actionName, bool canSkip = false);
