/*
 * Creates the views, popups, overlays and installers of the game's features and registers them
 * with the scene in one pass. Each page added here has a leaf under the same PagesNames value in
 * BuildPages, so a new page needs a line in both places. Where an installer takes its feature's
 * view, one instance is made first and given to both the page and the installer.
 */
using com.kelvo.challenges;
using com.kelvo.leaderboards;
using com.kelvo.narrative;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.races;
using com.kelvo.rating;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.tasks;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.app;

public sealed partial class GameScene
{
    /// <summary>What the features bring to the scene. Installers start in the order in which they are added.</summary>
    private void AddFeatures()
    {
        AddPage(PagesNames.Feed, new HomeFeedInstaller().Holding(new RaceInstaller()));
        AddPopup<RacePopupView>();
        AddPopup<InAppMessagePopup>();
        AddPopup<SettingsWidget>(PopupManager.PopupTypes.Settings);
        AddPopup<CardPopUpController>(PopupManager.PopupTypes.Card);
        AddPage(PagesNames.Store, new ShopCanvasView());
        AddPopup<StorePurchaseDetailsPopup>();
        // These are factories, so nothing is built until a popup is asked for, and each call makes
        // a fresh one.
        Popups.NewOOCPopup = () => new OutOfCurrencyPopup();
        Popups.OldOOCPopup = () => new GenericCurrencyPopup();
        // The page and the installers come from this one object, and the camera it gets is the one
        // BuildPages lays under the Challenge leaf.
        var photoshoot = new Photoshoot(GameplayCamera);
        AddPage(PagesNames.Challenge, photoshoot);
        AddInstaller(photoshoot.CreateInstallers());
        AddPopup<BonusRequirementsPopup>();
        AddInstaller(new CloseupChallengeInstaller());
        AddPage(PagesNames.ChallengeResult, new ChallengeResultsView());
        AddPage(PagesNames.GiftBox, new GiftPage());
        var rewardTrack = new RewardTrackView();
        // The reward track is what the Events page shows, so followed event links land here.
        AddPage(PagesNames.Events, rewardTrack);
        AddInstaller(new RewardTrackInstaller(rewardTrack));
        AddPopup<ExtenderKitsToaster>();
        AddPopup<ExtenderKitsSuccessPopup>();
        var (chapterMap, article) = (new BrandedChaptersScreenView(), new BrandedChaptersEditorialScreenView());
        AddPage(PagesNames.BrandedChapter, chapterMap);
        AddPage(PagesNames.Editorial, article);
        AddInstaller(new BrandedChaptersInstaller(chapterMap, article));
        var leaderboard = new LeaderboardScreen();
        AddPage(PagesNames.Leaderboard, leaderboard);
        AddInstaller(new LeaderboardInstaller(leaderboard));
        AddPopup<LeaderboardInfoPopup>();
        AddPopup<ClaimAllPopup>();
        AddPopup<TooltipWithRankBasedRewards>();
        AddPopup<ExperienceRewardPopup>();
        AddPopup<MultiplierExperienceRewardPopup>();
        AddOverlay(new LevelsRewardsInstantiator());
        AddOverlay(new LevelUpController());
        // Dialogues get the same gameplay camera as the photoshoot.
        AddOverlay(new DialogueInjector(new DialogueMainView(GameplayCamera)));
        AddOverlay(new GameTaskNotificationStackSystem());
        AddInstaller(new AudioManager());
        // Gets the main menu's own tab bar, the one that switches to this page.
        AddPage(PagesNames.Discover, new LookRaterController(TabBar));
        // One controller builds both inbox pages, and the tab it gets is the one Inbox() puts in
        // the bar.
        var inbox = new InboxController(NotificationsTab);
        AddPage(PagesNames.Rewards, inbox.BuildResultsPage());
        AddPage(PagesNames.Notifications, inbox.BuildNotificationsPage());
        AddInstaller(new InboxInstaller());
        AddInstaller(new AdsInstaller());
        AddInstaller(new FollowInstaller());
        AddPage(PagesNames.ProfileLandingPage, new Profile());
        AddPage(PagesNames.EditProfileDetails, new ProfileEditor());
        AddPage(PagesNames.ChangeProfilePhotoPage, new ProfileChangePicture());
        AddPage(PagesNames.FollowersPage, new ProfileFollowInfoScreen());
        AddPage(PagesNames.LookDetail, new LookDetailWidget());
        AddPopup<ChallengeResultToast>(PopupManager.PopupTypes.ChallengeEntryResultNotification);
        AddOverlay(new ViderInjector());
    }
}
