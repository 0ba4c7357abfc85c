namespace com.kelvo.narrative;

/// <summary>Marks the popup of a chapter whose time is over; the claim popup it sits on does the work.</summary>
public sealed class BrandedChaptersEventsOverPopup : Component
{
}
