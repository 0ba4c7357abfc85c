using com.kelvo.challenges;
using com.kelvo.network;
using com.kelvo.store;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.tutorial;

/// <summary>
/// The tutorial entry whose result the player has yet to see, as JSON: kept on the device and in the profile, so that a
/// restart on either can reopen its result.
/// </summary>
internal static class TutorialChallengeEntry
{
    public const string Key = "ChallengeEntryKey";

    public static void Set(string entry)
    {
        // The entry carries its signed upload address, which is logged without its query, as in every other log line.
        TutorialLog.Info("Set challengeEntry" + LogSafe.Body(entry));
        DataRegistry.SetString(Key, entry);
        TutorialSavingHandler.UpdateTutorialChallengeEntryCustomData(entry).Forget();
    }

    /// <summary>
    /// Every result ends with a clear, most of them of challenges that kept nothing: the player's record is written only when
    /// an entry is kept, on this device or in the profile, rather than rewritten at each result for no change.
    /// </summary>
    public static void Clear()
    {
        if (DataRegistry.GetString(Key).Length > 0 || TutorialSavingHandler.Saved.challengeEntryData is { Length: > 0 })
        {
            DataRegistry.SetString(Key, "");
            TutorialSavingHandler.UpdateTutorialChallengeEntryCustomData("").Forget();
        }
    }

    /// <summary>Whether one was left half-way, on this device or another; the profile's is then kept on the device too.</summary>
    public static bool IsMidWay()
    {
        if (DataRegistry.GetString(Key).Length > 0)
        {
            return true;
        }

        var saved = TutorialSavingHandler.Saved.challengeEntryData;
        TutorialLog.Info(saved.Length > 0 ? "it has data saved" : "nothing saved");
        if (saved.Length > 0)
        {
            DataRegistry.SetString(Key, saved);
        }

        return saved.Length > 0;
    }

    /// <summary>Reopens the result that was left half-way. False when there is none; one that cannot be read is dropped.</summary>
    public static bool Relaunch()
    {
        var text = DataRegistry.GetString(Key);
        TutorialLog.Info("Get challengeEntry" + LogSafe.Body(text));
        if (text.Length == 0)
        {
            return false;
        }

        TutorialLog.Info($"Opening MainUI/ChallengeResult with {LogSafe.Body(text)}");
        // A damaged entry is dropped, or every later start would find the result half-way and fail to open it again.
        if (Read(text) is not { } entry)
        {
            Clear();
            return false;
        }

        // The balance already holds the reward, and the result screen is about to add it again.
        if (ChallengeManager.Shared.GetChallenge(entry.challengeId).InitialRewards is [var dollars, ..])
        {
            TutorialLog.Info($"Deduct Kelvo dollars :{dollars}");
            UserWallet.Shared.DeductWalletAmount(InGameCurrencies.KelvoDollars, dollars);
        }

        NavigationUtils.GoTo(PagesNames.ChallengeResult, text);
        return true;
    }

    private static ChallengeEntry? Read(string text)
    {
        try
        {
            return BackendJson.Read<ChallengeEntry>(text);
        }
        catch (JsonException damaged)
        {
            TutorialLog.Error($"[FTUE] The stored challenge entry cannot be read: {damaged.Message}");
            return null;
        }
    }
}
