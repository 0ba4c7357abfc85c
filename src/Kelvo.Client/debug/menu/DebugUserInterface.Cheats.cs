/*
 * Lets the debug menu change the player's currencies, rewards, follows and progress, through the
 * cheat client and a few game services. A cheat that needs no input runs straight from its button.
 * One that needs input is split in two: a first method opens a form on the shared params
 * controller, and a second receives the submitted fields as a list. The second reads those fields
 * by position, so the order in which a form is built and the indexes its handler uses must change
 * together.
 */
using com.kelvo.app;
using com.kelvo.challenges;
using com.kelvo.leaderboards;
using com.kelvo.rewardtrack;
using com.kelvo.social;

namespace com.kelvo.debug;

public sealed partial class DebugUserInterface
{
    private const int Fortune = 99999;
    private const int DefaultGiftboxId = 12;

    private static int? Number(DebugParam input) => Digits(input.GetResult<string>());

    /// <summary>
    /// Text that TryToInt refuses becomes null rather than zero, which lets the caller choose its
    /// own answer: zero for a currency amount, a default id for a giftbox, no request for a pin.
    /// </summary>
    private static int? Digits(string text) => text.TryToInt(out var number) ? number : null;

    private static int Picked(DebugParam list) => list.GetResult<(int Index, List<string>)>().Index;

    /// <summary>
    /// The names come in the order of their values, and the handlers cast the picked position
    /// straight to the enum. That is right only while the enum's values run 0, 1, 2 without gaps:
    /// position 2 becomes value 2.
    /// </summary>
    private static DropDownParam ListOf<T>(string title) where T : struct, Enum => new(title, [.. Enum.GetNames<T>()]);

    private static Task Announced(string message, Func<Task> cheat)
    {
        KelvoLogger.Log(Feature, message);
        return cheat();
    }

    private Task FashionStatusResetDailyStarsTarget() =>
        Announced(nameof(FashionStatusResetDailyStarsTarget), _debugAPI.FashionStatusResetDailyStarsTarget);

    private Task AddAllCurrencies() => Task.WhenAll(
        _debugAPI.AddCurrency(InGameCurrencies.KelvoDollars, Fortune),
        _debugAPI.AddCurrency(InGameCurrencies.Gem, Fortune),
        _debugAPI.AddCurrency(InGameCurrencies.StyleCredit, Fortune));

    /// <summary>
    /// Gives just what the level still lacks, rounded up because the reward is a whole number: with
    /// 250.5 missing it gives 251, where a plain cast would give 250 and leave the player short.
    /// </summary>
    private Task LevelUp()
    {
        var player = GlobalPlayer.Instance;
        var missing = (double)player.GetTotalExperienceInLevel() - player.playerProfile.experienceInLevel;
        return _debugAPI.GiveRewardToPlayer(experience: (int)Math.Ceiling(missing));
    }

    private void RestartLeaderboard()
    {
        Start(_debugAPI.RestartLeaderboard());
        ServiceLocator.Get<ILeaderboardService>()?.OnCurrentLeaderboardGroupTimeRunsOut.Dispatch();
    }

    private void ShowLevelupRewards()
    {
        // The menu covers the screen, and the rewards view would open unseen beneath it.
        closeDebugMenu();
        Stage.Find<LevelsRewardsInstantiator>()?.Show(GlobalPlayer.Instance.currentProfile);
    }

    /// <summary>
    /// The type of the submit parameter picks the overload that takes a form, so this opens the
    /// form and does not call itself.
    /// </summary>
    private void AddCurrency() => AskForCurrency(AddCurrency);

    /// <summary>
    /// An amount that is not a number is sent as 0; the request is still made.
    /// </summary>
    private void AddCurrency(List<DebugParam> form) =>
        Start(_debugAPI.AddCurrency((InGameCurrencies)Picked(form[0]), Number(form[1]) ?? 0, null));

    private void DeductCurrency() => AskForCurrency(DeductCurrency);

    private void DeductCurrency(List<DebugParam> form) =>
        Start(_debugAPI.DeductCurrency((InGameCurrencies)Picked(form[0]), Number(form[1]) ?? 0, null));

    private void AskForCurrency(Action<List<DebugParam>> submit) =>
        _debugParamsController.Initialize(submit, ListOf<InGameCurrencies>("Currency"), new InputParam("Value", "Amount", "1000"));

    private void AwardGiftbox() => _debugParamsController.Initialize(AwardGiftbox, new InputParam("Giftbox ID", "Giftbox ID ..."));

    private void AwardGiftbox(List<DebugParam> form)
    {
        var id = Number(form[0]) ?? DefaultGiftboxId;
        Log.Info($"giftboxId : {id}");
        Start(_debugAPI.GiveGiftboxToPlayer(id));
    }

    private void GiveRewardToPlayer() => _debugParamsController.Initialize(
        GiveRewardToPlayer,
        new InputParam("Currency", "100, 100, 100"),
        new InputParam("Experience", "1000"),
        new InputParam("Event Points", "1000"));

    private void GiveRewardToPlayer(List<DebugParam> form)
    {
        // Pieces that are not numbers are dropped and the rest close up: "100,x,50" gives [100,
        // 50], so 50 moves from the third place to the second.
        int[] amounts = [.. form[0].GetResult<string>().Split(',').Select(Digits).OfType<int>()];
        var (experience, eventPoints) = (Number(form[1]) ?? 0, Number(form[2]) ?? 0);
        Array.ForEach(amounts, amount => Log.Info($"currency : {amount}"));
        Log.Info($"experience : {experience}");
        Log.Info($"eventPoints : {eventPoints}");
        // An empty list, and experience or points of zero or less, go out as null instead of as a
        // figure.
        Start(_debugAPI.GiveRewardToPlayer(
            amounts.Length > 0 ? amounts : null, experience > 0 ? experience : null, eventPoints > 0 ? eventPoints : null));
    }

    private void GenerateDebugFollowings() =>
        _debugParamsController.Initialize(
            GenerateDebugFollowings, ListOf<FollowTypes>("Follow Type"), new InputParam("Amount", "Amount", "10"));

    private void GenerateDebugFollowings(List<DebugParam> form)
    {
        if (Number(form[1]) is { } amount)
        {
            Start(_debugAPI.GenerateDebugFollowings((FollowTypes)Picked(form[0]), amount));
        }
    }

    private void DeleteDebugFollowings() => _debugParamsController.Initialize(DeleteDebugFollowings, ListOf<FollowTypes>("Follow Type"));

    private void DeleteDebugFollowings(List<DebugParam> form) => Start(_debugAPI.DeleteDebugFollowings((FollowTypes)Picked(form[0])));

    private void GenerateEventPointWindow() =>
        _debugParamsController.Initialize(GiveEventPoints, new InputParam("Event Points", "Points", "5"));

    private void GiveEventPoints(List<DebugParam> form)
    {
        if (Number(form[0]) is { } points)
        {
            Start(_debugAPI.MakeRewardTrackProgress(points));
        }
    }

    private void InitSkipPin() => _debugParamsController.Initialize(
        SkipPin,
        new InputParam("Chapter ID", "Put chapter ID to skip here.", "0"),
        new InputParam("Pin ID", "Pin id that want to set to.", "0"));

    private void SkipPin(List<DebugParam> form)
    {
        if (Number(form[0]) is { } chapterId && Number(form[1]) is { } pinId)
        {
            Start(_debugAPI.SkipPin(chapterId, pinId));
        }
    }

    private void OpenDeepLink() => _debugParamsController.Initialize(OpenDeepLink, new InputParam("Deep Link", "Input Deep Link"));

    private static void OpenDeepLink(List<DebugParam> form)
    {
        // The pattern fails both when the service is missing and when its feature is off, and the
        // link is then dropped without a message.
        if (ServiceLocator.Get<DeepLinkService>() is { IsFeatureEnabled: true } links)
        {
            links.HandleDeepLink(new DeepLink(form[0].GetResult<string>().Trim(), nameof(DeepLinkSourceType.ENGINE_DEBUG)));
        }
    }

    private void SetNextChallenge() => _debugParamsController.Initialize(SetNextChallenge, new InputParam("Next Challenge ID", "ID", "-1"));

    private static void SetNextChallenge(List<DebugParam> form)
    {
        // Text that is not a number, or that lies outside a short's range, such as 40000, gives 0,
        // and 0 is then set as the next id.
        var id = short.TryParse(form[0].GetResult<string>(), out var parsed) ? parsed : default;
        ServiceLocator.Get<IPlayNextChallengeService>()?.SetNextChallengeId(id);
    }
}
