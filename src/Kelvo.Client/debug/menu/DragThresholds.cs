namespace com.kelvo.debug;

/// <summary>Sets how far the pointer must move before a press becomes a drag.</summary>
public static class DragThresholds
{
    private const int DEFAULT_DRAG_THRESHOLD = 10;
    private const string CAN_USE_DRAG_THRESHOLD_AUTOMATOR = "CanUseDragThresholdAutomator";
    private const string AUTO_DRAG_THRESHOLD_DIVISOR = "AutoDragThresholdDivisor";

    // The pointer moves in canvas units, whose density is the same in any window.
    private const float UnitsPerInch = 160;

    public static bool IsAutomatic => Preferences.GetInt(CAN_USE_DRAG_THRESHOLD_AUTOMATOR) == 1;

    public static float Divisor => Preferences.GetFloat(AUTO_DRAG_THRESHOLD_DIVISOR, UnitsPerInch);

    public static void InitialiseDragThreshold()
    {
        var computed = UnitsPerInch * DEFAULT_DRAG_THRESHOLD / Divisor;
        Set(IsAutomatic && float.IsFinite(computed) ? Math.Max((int)computed, DEFAULT_DRAG_THRESHOLD) : DEFAULT_DRAG_THRESHOLD);
    }

    public static void Update(bool automatic, int? divisor, int? threshold)
    {
        if (divisor is { } newDivisor)
        {
            Preferences.SetFloat(AUTO_DRAG_THRESHOLD_DIVISOR, newDivisor);
        }

        if (threshold is { } chosen && chosen != Pointer.DragThreshold)
        {
            Set(chosen);
        }
        else if (automatic)
        {
            InitialiseDragThreshold();
        }
    }

    // The pointer is the game's one event system, so its threshold is the one that is set.
    private static void Set(int threshold)
    {
        Pointer.DragThreshold = threshold;
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Debug_Menu, $"Pixel Drag Threshold Value : {threshold}");
    }
}
