namespace com.kelvo.gamedata;

/// <summary>Holds the last error code and words it for the player.</summary>
public static class GameError
{
    public static GameErrorCodes gameErrorCode;

    /// <remarks>Read-only, so that the list can't be swapped for another; only <see cref="Reset"/> empties it.</remarks>
    public static readonly List<string> gameErrorList = [];

    public static void SetErrorCode(GameErrorCodes code) => gameErrorCode = code;

    public static void Reset()
    {
        gameErrorCode = GameErrorCodes.NONE;
        gameErrorList.Clear();
    }

    /// <summary>The last code, the extra text and whatever game data failed to load, a line each.</summary>
    /// <remarks>The extra text may be left out: the profile screen, the one caller in the game, has none to add.</remarks>
    public static string GetErrorString(string? extraString = null)
    {
        Log.Info($"errorCode {gameErrorCode} errorInt {(int)gameErrorCode}");
        string[] extra = string.IsNullOrEmpty(extraString) ? [] : [extraString];
        return string.Join('\n', [$"Error {(int)gameErrorCode}x{gameErrorCode}", .. extra, .. JSONDataManager.errorList]);
    }

    internal static void ResetStatics() => Reset();
}
