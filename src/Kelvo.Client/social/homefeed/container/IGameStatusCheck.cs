namespace com.kelvo.social;

/// <summary>What the feed asks of start-up each time it is shown: to check again whether the game is down or too old.</summary>
/// <remarks>Start-up may use the feed but the feed may not use start-up, so the feed names this interface rather than the
/// status check itself, and start-up plugs the check in.</remarks>
public interface IGameStatusCheck
{
    /// <summary>Asks the server for the game's status; a maintenance or update popup shows itself when one is due.</summary>
    void CheckGameStatus();
}
