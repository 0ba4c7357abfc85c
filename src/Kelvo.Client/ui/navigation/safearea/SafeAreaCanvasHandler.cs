namespace com.kelvo.ui.navigation;

/// <summary>Fits a screen's main rectangle into the safe area.</summary>
public sealed class SafeAreaCanvasHandler(Node mainParent) : Component
{
    private const float ApplyDelay = 1;

    private int topGap;
    private int bottomGap;

    /// <summary>The insets that the vertical fit last kept free, in canvas units.</summary>
    public float bottomUnits { get; private set; }

    public float topUnits { get; private set; }

    public void ApplySafeArea()
    {
        var safe = Display.SafeArea;
        Log.Info($"Safe Area : {safe}");
        var scale = mainParent.Size.X / Display.Width;
        mainParent.SetOffsets(safe.Min * scale, (safe.Max - Display.Size) * scale);
    }

    // The canvas is laid out for one reference height whatever the screen, so the insets in its units are the padding's.
    public void ApplyVerticalSafeArea()
    {
        bottomUnits = SafeAreaPadding.GetSafeArea(SafeAreaPadding.Position.Bottom);
        topUnits = SafeAreaPadding.GetSafeArea(SafeAreaPadding.Position.Top);
        Adjust(mainParent.OffsetMin with { Y = bottomUnits }, mainParent.OffsetMax with { Y = -topUnits });
    }

    /// <summary>Keeps half of each inset free.</summary>
    public void AdjustCanvas() => Adjust(new Vector2(0, bottomGap / 2), new Vector2(0, -(topGap / 2)));

    protected override void OnEnabled()
    {
        topGap = (int)MathF.Round(SafeAreaPadding.GetSafeArea(SafeAreaPadding.Position.Top));
        bottomGap = (int)MathF.Round(SafeAreaPadding.GetSafeArea(SafeAreaPadding.Position.Bottom));
        Log.Info($"Top gap : {topGap}");
        Log.Info($"Bottom gap : {bottomGap}");
        this.WaitForSeconds(ApplyDelay, ApplySafeArea);
    }

    // The engine hands on typing and editing keys only, so no letter key re-applies the fit; a held pointer does.
    protected override void OnFrame()
    {
        if (Pointer.IsDown)
        {
            ApplySafeArea();
        }
    }

    private void Adjust(Vector2 offsetMin, Vector2 offsetMax)
    {
        mainParent.SetOffsets(offsetMin, offsetMax);
        Log.Info($"Adjustment Done : {offsetMin} {offsetMax}");
    }
}
