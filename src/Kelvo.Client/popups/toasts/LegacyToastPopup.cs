namespace com.kelvo.popups;

/// <summary>A popup outside the queue that slides up from the bottom edge and can be flicked away.</summary>
public abstract class LegacyToastPopup : LegacyPopup
{
    /// <summary>
    /// The boolean parameter of <see cref="animator"/> that is raised while the toast is open. The engine's animator knows its
    /// parameters by name and has no ids for them, so the name itself is kept.
    /// </summary>
    public const string OpenParam = "open";

    private Node? _backdrop;

    /// <summary>
    /// Moves the sheet and takes its drags. The fields and drag handlers that both kinds of toast have live in it once, rather
    /// than twice over in the two popup systems. Its node, the sheet, is the toast that moves. It is made with the popup, as
    /// nothing hands one in, and goes onto the sheet when the sheet is framed.
    /// </summary>
    public readonly ToastSlider Toast = new();

    /// <summary>An optional animation that plays as the toast opens and closes, on top of its slide.</summary>
    public Animator? animator;

    /// <summary>
    /// Whether the player may pull the toast about; a toast that may not is moved only by code. It is settled when the toast is
    /// framed, as that is where the drag detector is made or left out: a later change would have no detector to follow it.
    /// </summary>
    public bool isDragable { get; private set; } = true;

    /// <summary>How long the screen behind takes to dim or to clear.</summary>
    protected virtual float DimSeconds => 0.2f;

    /// <summary>Stands a sheet of that height on a dimmed screen, which takes every tap that misses the sheet.</summary>
    /// <param name="closesOutside">Whether such a tap also closes the toast.</param>
    protected Node Frame(string name, Node sheet, float height, bool isDragable = true, bool closesOutside = true)
    {
        this.isDragable = isDragable;
        Toast.Drive(sheet, height, isDragable);
        Toast.IsOpen = () => IsOpen;
        Toast.Dismissed += Close;
        // A flick back up brings an open toast back to its place. One already closing goes on closing: marked open again, it
        // would slide back up only to be switched off there once it came to rest.
        Toast.Recalled += () => IsOpen = !IsClosing();
        var backdrop = Dimmer("Outside").Opacity(0);
        _backdrop = closesOutside ? backdrop.Tappable(Close, ButtonFeedback.None).Node : backdrop.Node;
        return Box(name, _backdrop, sheet).Overlay().Hidden();
    }

    public Task WaitWhileIsMoving() => Toast.WaitWhileIsMoving();

    protected override Task TriggerOpening()
    {
        animator?.SetBool(OpenParam, true);
        Dim(1);
        OnOpened();
        return Task.CompletedTask;
    }

    protected override async Task TriggerClosing()
    {
        animator?.SetBool(OpenParam, false);
        Dim(0);
        await WaitWhileIsMoving();

        // It may have been opened again on its way down.
        if (IsClosing())
        {
            OnClosed(disable: true);
        }
    }

    /// <summary>Dims or clears the screen behind, from where it stands or, when given, from a starting alpha.</summary>
    protected void Dim(float alpha, float? from = null)
    {
        _backdrop?.KillTweens();
        if (from is { } start)
        {
            _backdrop?.Alpha = start;
        }

        _backdrop?.TweenAlpha(alpha, DimSeconds);
    }
}
