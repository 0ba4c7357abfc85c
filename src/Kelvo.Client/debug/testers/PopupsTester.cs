using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.leaderboards;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.store;

namespace com.kelvo.debug;

/// <summary>
/// Shows the queued popups with sample data. The test bench's buttons call it, and it keeps nothing but the testing-scene switch,
/// so it is a holder of operations rather than a component that a scene would have to carry.
/// </summary>
public static class PopupsTester
{
    private const float SampleBonus = 0.5f;
    private const int KitImageSize = 512;
    private const short SampleLeaderboardId = 999;

    /// <summary>Set where the tester runs in a scene of its own, before any start-up has registered the popups service.</summary>
    public static bool IsTestingScene { get; set; }

    /// <summary>The registered popups service; in a testing scene without one, a new one is registered and used.</summary>
    private static IPopupsService _popupsService
    {
        get
        {
            if (ServiceLocator.Get<IPopupsService>() is { } registered)
            {
                return registered;
            }

            if (!IsTestingScene)
            {
                return ServiceLocator.Require<IPopupsService>();
            }

            var popups = new PopupsService();
            ServiceLocator.Register<IPopupsService>(popups);
            return popups;
        }
    }

    private static IPopupsService Popups => _popupsService;

    internal static void ResetStatics() => IsTestingScene = false;

    public static void BonusRequirementSuccessOnBottom() =>
        Popups.Show(new BonusRequirementsPopupData(true, ServiceLocator.Require<IChallengeRequirementsService>().GetBonusValue(), true));

    public static void BonusRequirementSuccessOnCenter() => Popups.Show(new BonusRequirementsPopupData(true, SampleBonus, false));

    public static void BonusRequirementFaildedOnCenter() => Popups.Show(new BonusRequirementsPopupData(false, SampleBonus, false));

    public static void BonusRequirementFaildedOnBottom() => Popups.Show(new BonusRequirementsPopupData(false, SampleBonus, true));

    /// <summary>The first extender kit with a picture; a failed search shows what it had found so far.</summary>
    public static void Test2()
    {
        var (name, url, savePath) = ("Sample kit", "", "");
        try
        {
            if (GameData.instance.jsonData.productData.products.Find(HasPicture) is { } kit)
            {
                name = kit.Name;
                (url, savePath) = kit.GetImageURLAndSavePath(KitImageSize);
            }
        }
        catch (Exception error)
        {
            Log.Info("Error: " + error.Message);
        }

        Popups.Show(new ExtenderKitsSuccessPopupData(name, url, savePath));
    }

    private static bool HasPicture(StoreProduct product) =>
        product.IsExtenderKit() && product.GetImageURLAndSavePath(KitImageSize) is ({ Length: > 0 }, { Length: > 0 });

    public static void ShopDetail() => Popups.Show(
        new StorePurchaseDetailsPopupData("Header", "Description", "BottomLeftText", "ButtonTopText", "ButtonText", "TagText", "", []));

    public static void ClaimAll() => Popups.Show(new ClaimAllPopupData());

    public static void LeaderboardInfoPopup() =>
        Popups.Show(new LeaderboardInfoPopupData { OnConfirm = ReportInfoCancelled, OnCancel = ReportInfoCancelled });

    public static void Priorities()
    {
        Popups.Stop();
        foreach (var priority in Enumerable.Range(1, 3))
        {
            Popups.Show(new ClaimAllPopupData { Header = $"Priority {priority}", Priority = priority });
        }

        Popups.Resume();
    }

    public static void ExperienceRewardPopup() => Popups.Show(new ExperienceRewardPopupData(10));

    private static void ReportInfoCancelled() =>
        AnalyticsSignals.LeaderBoard.LeaderboardInfoPopupCancelled.Dispatch(new(SampleLeaderboardId));
}
