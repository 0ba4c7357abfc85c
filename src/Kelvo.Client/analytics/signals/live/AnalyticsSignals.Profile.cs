/*
 * Reports that another player's profile was opened, from which page and, if known, at which
 * leaderboard position. The record stores the page as an enum value and converts it through
 * GetLocationString when its map is read.
 */
using com.kelvo.ui.navigation;

namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Opening another player's profile.</summary>
    public static class Profile
    {
        public static readonly Signal<OthersProfileOpenedData> OthersProfileOpened = new();

        /// <summary>
        /// Two pages have reporting names of their own; the rest use the enum member's name, so
        /// LookDetail gives "LookDetail" and renaming such a member changes the reported value.
        /// </summary>
        public static string GetLocationString(PagesNames pagesNames) => pagesNames switch
        {
            PagesNames.ProfileLandingPage => "Profile",
            PagesNames.Discover => "Look Rater",
            _ => pagesNames.ToString(),
        };

        public sealed class OthersProfileOpenedData(PagesNames location, string? otherPlayerId, int? otherPlayerLeaderboardPosition)
            : UnnamedEventData("Others profile opened")
        {
            private readonly PagesNames _location = location;
            private readonly string? _otherPlayerId = otherPlayerId;
            private readonly int? _otherPlayerLeaderboardPosition = otherPlayerLeaderboardPosition;

            public override EventMap BackendData => new()
            {
                ["other_player_id"] = _otherPlayerId,
                ["location"] = GetLocationString(_location),
                ["other_player_leaderboard_position"] = _otherPlayerLeaderboardPosition,
            };
        }
    }
}
