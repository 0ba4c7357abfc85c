using com.kelvo.gamedata;

namespace com.kelvo.debug;

/// <summary>The error settings that the debug menu steps through.</summary>
public static class DebugErrorCodeTester
{
    public static GameErrorCodes gameErrorCode { get; set; } = Enum.GetValues<GameErrorCodes>()[0];

    public static bool useOldPopup { get; set; }

    internal static void ResetStatics() => (gameErrorCode, useOldPopup) = (Enum.GetValues<GameErrorCodes>()[0], false);
}
