namespace com.kelvo.gamedata;

/// <summary>Holds the last error code and words it for the player.</summary>
/// <remarks>Its two members are properties, as the client has no public field that anyone may change; the list itself can't be
/// swapped for another.</remarks>
public static class GameError
{
    public static GameErrorCodes gameErrorCode { get; set; }
    public static List<string> gameErrorList { get; } = [];

    public static void SetErrorCode(GameErrorCodes code) => gameErrorCode = code;

    public static void Reset()
    {
        gameErrorCode = GameErrorCodes.NONE;
        gameErrorList.Clear();
    }

    /// <summary>The last code, the extra text and whatever game data failed to load, a line each.</summary>
    public static string GetErrorString(string? extraString = null)
    {
        Log.Info($"errorCode {gameErrorCode} errorInt {(int)gameErrorCode}");
        string[] extra = string.IsNullOrEmpty(extraString) ? [] : [extraString];
        return string.Join('\n', [$"Error {(int)gameErrorCode}x{gameErrorCode}", .. extra, .. JSONDataManager.errorList]);
    }

    internal static void ResetStatics() => Reset();
}
