namespace com.kelvo.engine;

/// <summary>Calls the game's code so that one fault is logged and does not stop the frame.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(static call => call(), action);

    public static void Run<T>(Action<T> action, T state)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
        }
    }
}
