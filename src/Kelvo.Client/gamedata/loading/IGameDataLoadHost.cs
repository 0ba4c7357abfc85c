namespace com.kelvo.gamedata;

/// <summary>What loading the game data asks of the game around it: its error popup and its telemetry, once started.</summary>
public interface IGameDataLoadHost
{
    /// <summary>Whether an error that ends the game is on screen.</summary>
    bool IsShowingFatalError { get; }

    void ShowError(bool forceQuit, GameErrorCodes code);

    /// <summary>Marks the end of start-up among the telemetry's timings.</summary>
    void RecordEndOfGameInitialization();
}
