namespace com.kelvo.ui.components;

/// <summary>A button that screens restyle as a whole; it adds nothing to the engine's button.</summary>
public class SkinnableButton : Button;
