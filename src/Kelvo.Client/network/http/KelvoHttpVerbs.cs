namespace com.kelvo.network;

/// <summary>The HTTP methods that the game uses.</summary>
public enum KelvoHttpVerbs
{
    Get,
    Post,
    Put,
    Patch,
    Delete,
}
