namespace com.kelvo.rating;

/// <summary>Holds one section's row models and passes on the taps on them.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed class ChallengeResultsListSection : Component
{
    public event Action<ChallengeResultMessageViewModel>? OnClicked;

    public readonly List<ChallengeResultMessageViewModel> items = [];

    /// <summary>The scroller that shows the section's rows, where it has one of its own.</summary>
    public ScrollView? _scrollRect;

    public void OnItemClicked(ChallengeResultMessageViewModel model) => OnClicked?.Invoke(model);
}
