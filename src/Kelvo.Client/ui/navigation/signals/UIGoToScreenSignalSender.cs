namespace com.kelvo.ui.navigation;

/// <summary>Lets a button go to a page.</summary>
public sealed class UIGoToScreenSignalSender(FullPathUIState uiState, string data = "") : Component
{
    // The engine's log takes a line and no object, so its lines name what they send rather than who sends it.
    public void SendSignal()
    {
        Log.Info($"Sending OPEN_UI signal to \"{uiState.GetFullPath()}\".");
        NavigationUtils.GoTo(uiState.GetFullPath(), data);
    }

    public void PrintState() => Log.Info(uiState.ToString());
}
