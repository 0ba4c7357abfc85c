namespace com.kelvo.tutorial;

/// <summary>A game event on its way to the chain. With <paramref name="canSkip"/>, the node that waits for it completes unseen.</summary>
/// <remarks>Read-only: one record is handed to every listener of the channel in turn, and none may change what the next hears.</remarks>
public sealed record TutorialTransferableData(string actionName, bool canSkip = false);
