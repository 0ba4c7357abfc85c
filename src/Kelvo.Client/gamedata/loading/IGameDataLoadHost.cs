namespace com.kelvo.gamedata;

/// <summary>
/// What loading the game data asks of the game around it, once started: its terms, its error popup, its telemetry, the pictures of
/// the challenges' briefs, the player that attribution is told of and the tutorial.
/// </summary>
public interface IGameDataLoadHost
{
    /// <summary>The terms that the loading waits at, when start-up has made them.</summary>
    ITermsGate? Terms { get; }

    /// <summary>Whether an error that ends the game is on screen.</summary>
    bool IsShowingFatalError { get; }

    void ShowError(bool forceQuit, GameErrorCodes code);

    /// <summary>Marks the end of start-up among the telemetry's timings.</summary>
    void RecordEndOfGameInitialization();

    /// <summary>Starts loading the pictures of the challenges' briefs, without waiting for them.</summary>
    void PreloadChallengeBriefImages();

    /// <summary>Tells attribution, once it has started, which player this is.</summary>
    void IdentifyPlayerToAttribution();

    /// <summary>Downloads the tutorial that the configuration names, completing once it is there.</summary>
    Task FetchTutorial(GameConfigData config);
}
