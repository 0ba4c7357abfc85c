namespace com.kelvo.engine;

/// <summary>The running engine.</summary>
public static partial class Stage;
