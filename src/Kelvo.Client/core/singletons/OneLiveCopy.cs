namespace com.kelvo.core;

/// <summary>
/// Keeps one live copy of a component that is made with what it shows, so it can't be a singleton that makes itself: a second
/// copy destroys itself, and the first is forgotten when it goes.
/// </summary>
public static class OneLiveCopy
{
    /// <summary>Makes <paramref name="copy"/> the live one, or has its node destroyed when another already is.</summary>
    public static bool Claim<T>(ref T? live, T copy)
        where T : Component
    {
        if (live is not null && live != copy)
        {
            copy.Node.Destroy();
            return false;
        }

        live = copy;
        return true;
    }

    /// <summary>Forgets <paramref name="copy"/> if it is the live one.</summary>
    public static void Release<T>(ref T? live, T copy)
        where T : Component
    {
        if (live == copy)
        {
            live = null;
        }
    }
}
