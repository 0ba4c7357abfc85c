/*
 * Lays out the profile badge beside three tracker views and hands each part of a
 * FashionStatusPanelData to the view that shows it. SetData fills the whole card, while
 * UpdateProfileView and UpdateTrackerData refresh one part. Trackers are matched by type, so the
 * order of the incoming list does not matter.
 */
using com.kelvo.social;

namespace com.kelvo.leaderboards;

/// <summary>The card at the top of the feed: the player's badge beside their rank, five-star looks and daily goal.</summary>
public sealed class FashionStatusPanelView : Component, IFashionStatusPanel
{
    private readonly PlayerProfileWithTitleView _profile = new();

    private readonly FashionStatusTrackerView[] _trackers =
    [
        new(FashionStatusTrackerTypes.RANK),
        new(FashionStatusTrackerTypes.FIVE_STAR_LOOKS),
        new(FashionStatusTrackerTypes.DAILY_GOAL),
    ];

    private string _playerId = "";

    public void SetData(FashionStatusPanelData data, bool animated)
    {
        Node.Active = data.IsEnabled;
        // Disabled data only hides the card: the views and the player id keep what an earlier call
        // gave them.
        if (!data.IsEnabled)
        {
            return;
        }

        _playerId = data.PlayerProfileData.PlayerId;
        UpdateProfileView(data.PlayerProfileData, animated);
        foreach (var view in _trackers)
        {
            // Find gives null when the list lacks this type; the view then logs an error and keeps
            // what it showed.
            view.SetData(data.Trackers.Find(tracker => tracker.Type == view.Type), animated: false);
        }
    }

    public void UpdateProfileView(PlayerProfileData data, bool animated) => _profile.SetData(data, animated);

    public void UpdateTrackerData(FashionStatusTrackerData data, bool animated) =>
        Array.Find(_trackers, view => view.Type == data.Type)?.SetData(data, animated: false);

    public void AnimatePlayerLevelGaugeToMax() => _profile.AnimatePlayerLevelGaugeToMax();

    protected override Node Build() =>
        Row("FashionStatus", gap: Space.XS, padding: (Space.S, 0, Space.S, Space.M),
            _profile.Wide(88),
            Fill(Palette.Hairline).Wide(0.5f).High(88),
            Row("Trackers", [.. _trackers.Select(tracker => tracker.Split())]).Grow())
            .AlignChildren(Align.End).Card();

    /// <summary>
    /// The lambda reads _playerId at the tap, so a later SetData needs no new binding.
    /// </summary>
    protected override void OnEnabled() => _profile.OnClick = () => FashionStatusUISignals.OnPlayerProfileClicked.Dispatch(_playerId);

    protected override void OnDisabled() => _profile.OnClick = null;
}
