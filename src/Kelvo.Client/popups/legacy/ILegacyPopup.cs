namespace com.kelvo.popups;

/// <summary>A popup that <see cref="PopupManager"/> opens by kind.</summary>
public interface ILegacyPopup : IElement
{
    /// <summary>True once it has opened, false from the start of closing.</summary>
    bool IsOpen { get; }

    /// <summary>Higher popups are drawn over lower ones.</summary>
    int Priority { get; set; }

    Signal ButtonClicked { get; }

    Signal Opened { get; }

    Signal Closed { get; }

    void Open(bool destroyWhenClosed);

    void Close(bool destroyWhenClosed);

    Task OpenAsync(bool destroyWhenClosed);

    Task CloseAsync(bool destroyWhenClosed);
}
