namespace com.kelvo.ui.navigation;

/// <summary>The pages that can be navigated to by name. A member's name is the page's panel code in the page tree.</summary>
public enum PagesNames
{
    MainUI,
    MainMenu,
    Store,
    Carats,
    Dollars,
    PhotoshootHours,
    Leaderboard,
    Events,
    Feed,
    Discover,
    Profile,
    ProfileLandingPage,
    EditProfileDetails,
    ChangeProfilePhotoPage,
    FollowersPage,
    Inbox,
    Rewards,
    Notifications,
    ChallengeResult,
    GiftBox,
    LookDetail,
    GameUI,
    Challenge,
    BrandedChapter,
    Editorial,
}
