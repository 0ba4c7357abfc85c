using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>The heading over the challenges that may be entered again.</summary>
public sealed class ReentryChallengeDividerData : BaseTileData
{
    private const float Height = 100;

    public ReentryChallengeDividerData() => (isExpanded, expandedSize, tweenType) = (true, Height, Ease.Linear);

    public string Title = "";

    public string Description = "";
}
