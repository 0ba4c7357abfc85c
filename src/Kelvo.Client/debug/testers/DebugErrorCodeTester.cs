using com.kelvo.gamedata;

namespace com.kelvo.debug;

/// <summary>
/// The error settings that the debug menu steps through. No start-up step simulates an error, so every check answers false.
/// It is in the debug tools' namespace, as every file of the client is in its folder's feature namespace.
/// </summary>
public static class DebugErrorCodeTester
{
    public static GameErrorCodes gameErrorCode { get; set; } = Enum.GetValues<GameErrorCodes>()[0];

    public static readonly IReadOnlyList<string> gameErrorNames = Enum.GetNames<GameErrorCodes>();

    public static bool useOldPopup { get; set; }

    public static bool CheckManifestErrorTest() => IsSimulatingError(GameErrorCodes.DATA_MANIFEST_DOWNLOAD);

    public static bool CheckBinaryErrorTest() => IsSimulatingError(GameErrorCodes.DATA_BINARY_LOAD);

    public static bool CheckJSONLoadErrorTest() => IsSimulatingError(GameErrorCodes.DATA_JSON_LOAD);

    public static bool CheckCloudErrorTest() => IsSimulatingError(GameErrorCodes.CLOUD_AUTH_FAULTED);

    public static bool IsSimulatingError(GameErrorCodes errorToCheck) => false;

    internal static void ResetStatics() => (gameErrorCode, useOldPopup) = (Enum.GetValues<GameErrorCodes>()[0], false);
}
