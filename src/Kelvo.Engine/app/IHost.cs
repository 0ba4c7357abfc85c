namespace com.kelvo.engine;

/// <summary>What the engine asks of the program that runs it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    void OpenUrl(Uri address);

    /// <summary>Says whether a text field wants typing.</summary>
    void SetTextInput(bool wanted);
}

/// <summary>A host without a desktop: a private clipboard, and addresses noted instead of opened.</summary>
public sealed class DetachedHost : IHost
{
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedUrls { get; } = [];
    public bool WantsTextInput { get; private set; }

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void SetTextInput(bool wanted) => WantsTextInput = wanted;
}
