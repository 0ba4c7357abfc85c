namespace com.kelvo.ui.components;

// The two differ only in how their scroll view follows the finger. A scroll view here moves along one axis, so for both
// vertical is the same as not horizontal. Both read how far along they are as 1 at the start and 0 at the end: the dragged
// view's own position runs from 0 at the start of a row, and read that way a row would grow at the end the player is
// leaving and drop items at the end that they are nearing.

/// <summary>Makes an endless list of a scroll view that follows the scene's touch.</summary>
public sealed class EndlessScrollController(CustomScrollRect scrollRect) : BaseEndlessScrollController(scrollRect);

/// <summary>Makes an endless list of a scroll view that is dragged.</summary>
public sealed class MyEndlessScrollController(MyCustomScrollRect scrollRect) : BaseEndlessScrollController(scrollRect);
