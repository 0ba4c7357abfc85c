namespace com.kelvo.rating;

/// <summary>Holds one section's row models and passes on the taps on them.</summary>
public sealed class ChallengeResultsListSection : Component
{
    public event Action<ChallengeResultMessageViewModel>? OnClicked;

    public List<ChallengeResultMessageViewModel> items { get; } = [];

    /// <summary>The scroller that shows the section's rows, where it has one of its own.</summary>
    public ScrollView? _scrollRect { get; init; }

    public void OnItemClicked(ChallengeResultMessageViewModel model) => OnClicked?.Invoke(model);
}
