namespace com.kelvo.ui.components;

// The two differ only in how their scroll view follows the finger. A scroll view here moves along one axis, so for both
// vertical is the same as not horizontal, and both read how far along they are from the content within the view.

/// <summary>Makes an endless list of a scroll view that follows the scene's touch.</summary>
public sealed class EndlessScrollController(CustomScrollRect scrollRect) : BaseEndlessScrollController(scrollRect);

/// <summary>Makes an endless list of a scroll view that is dragged.</summary>
public sealed class MyEndlessScrollController(MyCustomScrollRect scrollRect) : BaseEndlessScrollController(scrollRect);
