namespace com.kelvo.engine;

/// <summary>An orthographic view of a world.</summary>
public sealed class Camera : Component;
