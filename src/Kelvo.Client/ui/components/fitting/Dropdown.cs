namespace com.kelvo.ui.components;

/// <summary>Placed on an element of a drop-down. It has no behaviour of its own.</summary>
public sealed class Dropdown : Component;
