using com.kelvo.network;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.rating;

/// <summary>Finds the result that the page is opened for, and does the backend's side of collecting it.</summary>
/// <remarks>
/// It lives in the ratings' namespace, as every type in its folder does. Nothing is wired to it in a scene: the page builds
/// it with its presenter, finds the animator on its own node, and the notifications and gift box pages it opens are fixed
/// pages of the navigator, whose full paths are worked out when they are opened.
/// </remarks>
public sealed partial class ChallengeResultsNavigatorHandler(ChallengeResultsPresenter presenter) : MenuDataHandler
{
    private string _challengeEntryId = "";
    private ChallengeEntryResult _challengeEntryResult;

    // The game has one top bar, which every page reaches through its instance rather than holding a reference of its own;
    // there is none while no top bar has been built, and then nothing is shown or hidden.
    public void UpdateTopNavVisibility(bool isShow)
    {
        if (isShow)
        {
            TopNavController.Instance?.Show();
        }
        else
        {
            TopNavController.Instance?.Hide();
        }
    }

    public void GoToNotificationsScreen() => GoTo(PagesNames.Notifications, data: null);

    public void GoToGiftboxScreen(string rewardId) => GoTo(PagesNames.GiftBox, $"id={rewardId}");

    /// <summary>The data is the id of an entry in the inbox or, in the tutorial, the submitted entry itself as JSON.</summary>
    public override void SetData(string data)
    {
        Log.Info($"ChallengeResultsWidget: SetData(data: {data})");
        WireLoadingCallbacks();
        _cacheResponse = null;
        // The JSON reader answers an empty text with nothing rather than an exception, so the empty case is
        // told apart before reading; the line keeps the wording of the failed read, with the cause in place
        // of the exception text.
        if (string.IsNullOrEmpty(data))
        {
            Log.Error("it has no data and entry id and here is the exception: the page data is empty");
            return;
        }

        try
        {
            // The entry's members are read by their exact names, as every reply that carries an entry is.
            if (BackendJson.ReadExact<ChallengeEntry>(data) is { } entry)
            {
                _challengeEntryId = "";
                presenter.SetData(entry);
            }
        }
        catch (JsonException)
        {
            Log.Info($"yes it is only id : {data}");
            SetChallengeEntryId(data);
        }
    }

    public void SetChallengeEntryId(string id)
    {
        _challengeEntryId = id;
        Refresh();
    }

    public void Refresh()
    {
        WireLoadingCallbacks();
        if (_challengeEntryId.Length == 0)
        {
            return;
        }

        if (InboxService.Instance.FindChallengeEntryResult(_challengeEntryId) is { } result)
        {
            _challengeEntryResult = result;
            if (result.ChallengeEntryId == _challengeEntryId)
            {
                presenter.SetData(result);
            }
        }
        else
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Challenge_Submission,
                $"ChallengeResultsNavigatorHandler could not find ChallengeEntryResult with ID {_challengeEntryId}");
        }
    }

    // The engine's animator plays one state at a time, with no layers, so there is no layer to name.
    public void SkipAnimation() => Node.Get<Animator>()?.Play(ChallengeResultsView.EntranceState, normalizedTime: 1);

    protected override void OnEnabled() => Refresh();

    private static void GoTo(PagesNames page, string? data)
    {
        var path = new FullPathUIState(page).GetFullPath();
        Log.Info($"Sending OPEN_UI signal to \"{path}\"" + (data is null ? "" : $" with data \"{data}\""));
        NavigationUtils.GoTo(path, data);
    }

    private void WireLoadingCallbacks()
    {
        presenter.OnLoadingStarted = () => UpdateTopNavVisibility(isShow: false);
        presenter.OnLoadingFinished = () => UpdateTopNavVisibility(isShow: true);
    }
}
