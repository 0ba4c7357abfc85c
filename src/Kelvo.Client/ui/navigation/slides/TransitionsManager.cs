namespace com.kelvo.ui.navigation;

/// <summary>Marks the scene's node of transitions. It has no behaviour of its own.</summary>
public sealed class TransitionsManager : Component;
