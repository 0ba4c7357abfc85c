namespace com.kelvo.ui.components;

/// <summary>Makes an endless list of a scroll view that follows the scene's touch.</summary>
public sealed class EndlessScrollController(CustomScrollRect scrollRect) : BaseEndlessScrollController(scrollRect);

/// <summary>Makes an endless list of a scroll view that is dragged.</summary>
public sealed class MyEndlessScrollController(MyCustomScrollRect scrollRect) : BaseEndlessScrollController(scrollRect);
