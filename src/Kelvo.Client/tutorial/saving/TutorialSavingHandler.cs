using System.Globalization;
using com.kelvo.network;
using com.kelvo.social;
using Newtonsoft.Json;

namespace com.kelvo.tutorial;

/// <summary>Saves progress in the player's profile: in the local one at once, then on the server, with no second try.</summary>
/// <remarks>Every save starts from the profile, which holds the record, so the manager holds no instance of it.</remarks>
public static class TutorialSavingHandler
{
    private const string ProgressLine = "custom Data: ";
    private const string EntryLine = "[FTUE] custom Data: ";
    private const string SavedLine = "Player data saved";
    private const string StageSavedLine = "[FTUE] Player data saved";

    // Never the profile on display: that is somebody else's after a visit to their page, and their data would be written
    // into this player's profile.
    private static PlayerProfile Player => GlobalPlayer.Instance.playerProfile;

    /// <summary>What the local profile holds now.</summary>
    public static FTUECustomData Saved => GetFtueCustomData(Player.clientData);

    /// <summary>The number of check points passed; a text that is no number counts as none.</summary>
    public static int SavedStage
    {
        get
        {
            if (int.TryParse(Player.tutorialSectionCompleted, CultureInfo.InvariantCulture, out var stage))
            {
                return stage;
            }

            // A profile that has passed no check point has no stage yet, which is nothing to warn of.
            if (!string.IsNullOrEmpty(Player.tutorialSectionCompleted))
            {
                TutorialLog.Warning("Unable to parse stage number");
            }

            return 0;
        }
    }

    public static ClientData GetClientData(UpdatePlayerProfile update) => update.clientData = Player.clientData ?? new ClientData();

    public static FTUECustomData GetFtueCustomData(ClientData? clientData) =>
        string.IsNullOrEmpty(clientData?.ftue) ? new FTUECustomData() : clientData.FTUECustomData();

    public static Task<bool> MarkStageComplete(int stage)
    {
        Player.tutorialSectionCompleted = stage.ToString(CultureInfo.InvariantCulture);
        return Send(new UpdatePlayerProfile { tutorialSectionCompleted = Player.tutorialSectionCompleted }, StageSavedLine);
    }

    public static Task<bool> MarkTutorialComplete(
        IEnumerable<FreeFormNode> freeFormNodes, Dictionary<int, List<GroupNodeInfo>> groupNodesContainer, bool includeFreeformNodes) =>
        Save(new UpdatePlayerProfile { ftueCompleted = true }, "Sending data on Tutorial Skip/Completion: ", StageSavedLine, record =>
        {
            if (includeFreeformNodes)
            {
                (record.freeFormServerData ??= []).AddRange(freeFormNodes.Select(node => Completion(node.nodeId, true)));
            }

            foreach (var index in groupNodesContainer.Values.SelectMany(GroupNodeHelper.GetAllNodesIndexes))
            {
                TutorialLog.Info($"Setting the group node index: {index} as true");
                (record.completedGroupNodeIndexes ??= []).Add(index);
            }
        });

    public static Task UpdateCompletedGroupNodeIndex(int newIndex) =>
        Save(new(), ProgressLine, SavedLine, record => (record.completedGroupNodeIndexes ??= []).Add(newIndex));

    // A stored record without a free-form list reads as one with an empty list, so the completion is kept: dropping it
    // would run the node again on the next start.
    public static Task UpdateCompletedFreeNodeStatus(string nodeId, bool status) =>
        Save(new(), ProgressLine, SavedLine, record => (record.freeFormServerData ??= []).Add(Completion(nodeId, status)));

    public static Task UpdateTutorialChallengeEntryCustomData(string challengeEntry) =>
        Save(new(), EntryLine, SavedLine, record => record.challengeEntryData = challengeEntry);

    public static Task<bool> UpdateTutorialGiftBoxCustomData(string giftBoxEntry) =>
        Save(new(), EntryLine, SavedLine, record => record.giftBoxData = giftBoxEntry);

    private static FreeFormServerData Completion(string nodeId, bool status) => new() { nodeId = nodeId, isCompleted = status };

    private static Task<bool> Save(UpdatePlayerProfile update, string line, string savedLine, Action<FTUECustomData> change)
    {
        var clientData = GetClientData(update);
        var record = GetFtueCustomData(clientData);
        change(record);
        clientData.ftue = record.GetJson();
        Player.clientData = clientData;
        // The record may hold a kept challenge entry, whose signed upload address is logged without its query, as in every
        // other log line.
        TutorialLog.Info(line + LogSafe.Body(clientData.ftue));
        return Send(update, savedLine);
    }

    // Sent through the player's own repository, through which every change of the profile goes: no scene here is given a
    // repository of its own to hold for the tutorial.
    //
    // A save that cannot reach the server answers false like one that the server refused, rather than failing its caller: the
    // local profile already holds the change, the next save writes the whole record again, and a caller that awaits it
    // (the end of the tutorial, its skip) must still finish its step rather than leave the player half-way through it.
    private static async Task<bool> Send(UpdatePlayerProfile update, string savedLine)
    {
        try
        {
            return LogResponse(await GlobalPlayer.Instance.playerRepository.UpdatePlayerProfile(update), savedLine);
        }
        catch (Exception failure) when (failure is HttpRequestError or JsonException)
        {
            TutorialLog.Warning($"Unable to save: {failure.Message}");
            return false;
        }
    }

    /// <summary>Logs how the server took a save: a warning when it refused it, else that it was saved.</summary>
    public static void LogResponse(UpdatePlayerError? updatePlayerResponse) => LogResponse(updatePlayerResponse, SavedLine);

    private static bool LogResponse(UpdatePlayerError? updatePlayerResponse, string savedLine)
    {
        if (updatePlayerResponse is { errors.Count: > 0 })
        {
            TutorialLog.Warning("Unable to save");
            return false;
        }

        TutorialLog.Info(savedLine);
        return true;
    }
}
