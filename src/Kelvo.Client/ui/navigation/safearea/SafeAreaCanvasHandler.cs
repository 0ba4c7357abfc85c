namespace com.kelvo.ui.navigation;

/// <summary>Fits a screen's main rectangle into the safe area.</summary>
public sealed class SafeAreaCanvasHandler(Node mainParent) : Component
{
    private const float ApplyDelay = 1;

    private int _topGap;
    private int _bottomGap;

    public void ApplySafeArea()
    {
        var safe = Display.SafeArea;
        Log.Info($"Safe Area : {safe}");
        var scale = mainParent.Size.X / Display.Width;
        mainParent.SetOffsets(safe.Min * scale, (safe.Max - Display.Size) * scale);
    }

    public void ApplyVerticalSafeArea()
    {
        var bottomUnits = SafeAreaPadding.GetSafeArea(SafeAreaPadding.Position.Bottom);
        var topUnits = SafeAreaPadding.GetSafeArea(SafeAreaPadding.Position.Top);
        Adjust(mainParent.OffsetMin with { Y = bottomUnits }, mainParent.OffsetMax with { Y = -topUnits });
    }

    /// <summary>Keeps half of each inset free.</summary>
    public void AdjustCanvas() => Adjust(new Vector2(0, _bottomGap / 2), new Vector2(0, -(_topGap / 2)));

    protected override void OnEnabled()
    {
        _topGap = (int)MathF.Round(SafeAreaPadding.GetSafeArea(SafeAreaPadding.Position.Top));
        _bottomGap = (int)MathF.Round(SafeAreaPadding.GetSafeArea(SafeAreaPadding.Position.Bottom));
        Log.Info($"Top gap : {_topGap}");
        Log.Info($"Bottom gap : {_bottomGap}");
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
