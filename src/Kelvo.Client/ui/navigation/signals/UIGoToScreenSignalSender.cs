namespace com.kelvo.ui.navigation;

/// <summary>Lets a button go to a page.</summary>
public sealed class UIGoToScreenSignalSender(FullPathUIState uiState, string data = "") : Component
{
    public void SendSignal()
    {
        Log.Info($"Sending OPEN_UI signal to \"{uiState.GetFullPath()}\".");
        NavigationUtils.GoTo(uiState.GetFullPath(), data);
    }

    public void PrintState() => Log.Info(uiState.ToString());
}
