using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.leaderboards;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.store;

namespace com.kelvo.debug;

/// <summary>Shows the queued popups with sample data, for the test bench's buttons.</summary>
public sealed class PopupsTester : Component
{
    private const float SampleBonus = 0.5f;
    private const int KitImageSize = 512;
    private const short SampleLeaderboardId = 999;

    private IPopupsService? _popupsService;

    /// <summary>Set where the tester runs in a scene of its own, before any start-up has registered the popups service.</summary>
    public bool IsTestingScene { get; init; }

    /// <summary>Without a service of its own the tester asks for the registered one, and a clear error says that there is none.</summary>
    private IPopupsService Popups => _popupsService ?? ServiceLocator.Require<IPopupsService>();

    public void BonusRequirementSuccessOnBottom() =>
        Popups.Show(new BonusRequirementsPopupData(true, ServiceLocator.Require<IChallengeRequirementsService>().GetBonusValue(), true));

    public void BonusRequirementSuccessOnCenter() => Popups.Show(new BonusRequirementsPopupData(true, SampleBonus, false));

    public void BonusRequirementFaildedOnCenter() => Popups.Show(new BonusRequirementsPopupData(false, SampleBonus, false));

    public void BonusRequirementFaildedOnBottom() => Popups.Show(new BonusRequirementsPopupData(false, SampleBonus, true));

    /// <summary>The first extender kit with a picture; a failed search shows what it had found so far.</summary>
    public void Test2()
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

    public void ShopDetail() => Popups.Show(
        new StorePurchaseDetailsPopupData("Header", "Description", "BottomLeftText", "ButtonTopText", "ButtonText", "TagText", "", []));

    public void ClaimAll() => Popups.Show(new ClaimAllPopupData());

    public void LeaderboardInfoPopup() =>
        Popups.Show(new LeaderboardInfoPopupData { OnConfirm = ReportInfoCancelled, OnCancel = ReportInfoCancelled });

    public void Priorities()
    {
        Popups.Stop();
        foreach (var priority in Enumerable.Range(1, 3))
        {
            Popups.Show(new ClaimAllPopupData { Header = $"Priority {priority}", Priority = priority });
        }

        Popups.Resume();
    }

    public void ExperienceRewardPopup() => Popups.Show(new ExperienceRewardPopupData(10));

    private static void ReportInfoCancelled() =>
        AnalyticsSignals.LeaderBoard.LeaderboardInfoPopupCancelled.Dispatch(new(SampleLeaderboardId));

    protected override void OnCreated()
    {
        _popupsService = ServiceLocator.Get<IPopupsService>();
        if (_popupsService is null && IsTestingScene)
        {
            var popups = new PopupsService();
            ServiceLocator.Register<IPopupsService>(popups);
            _popupsService = popups;
        }
    }
}
