namespace com.kelvo.narrative;

/// <summary>Marks the popup that asks before a chapter task is skipped; the dialog it sits on does the asking.</summary>
public sealed class SkipTaskPopup : Component
{
}
