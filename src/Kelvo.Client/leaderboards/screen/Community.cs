/*
 * Listens to two buttons while enabled; a tap on either goes through Reveal, which activates that
 * button's node and then closes the popup, if one was given.
 */
using com.kelvo.popups;

namespace com.kelvo.leaderboards;

/// <summary>Two buttons that bring out a leaderboard or a filter window, closing the popup that they stand in.</summary>
public sealed class Community(Button leaderboardButton, Node leaderboard, Button filterButton, Node filterWindow, LegacyPopup? popup = null)
    : Component
{
    protected override void OnEnabled()
    {
        leaderboardButton.Clicked += ShowLeaderboard;
        filterButton.Clicked += ShowFilter;
    }

    protected override void OnDisabled()
    {
        // Delegates to the same method of the same object are equal, so this removes what
        // OnEnabled added, and enabling again does not make one tap run twice.
        leaderboardButton.Clicked -= ShowLeaderboard;
        filterButton.Clicked -= ShowFilter;
        popup?.Close();
    }

    private void ShowLeaderboard() => Reveal(leaderboard, leaderboardButton);

    private void ShowFilter() => Reveal(filterWindow, filterButton);

    private void Reveal(Node window, Button opener)
    {
        opener.Interactable = false;
        window.Active = true;
        popup?.Close();
        opener.Interactable = true;
    }
}
