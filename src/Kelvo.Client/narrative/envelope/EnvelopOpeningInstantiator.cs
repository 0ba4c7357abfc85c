using System.Globalization;
using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.narrative;

/// <summary>
/// Decides whether a player gets the welcome envelope, and tells start-up when it is over or not needed. It and the rest of the
/// envelope's flow are in the narrative feature's namespace, as every file of the client is in its folder's feature namespace;
/// the flow's five types share it, as every other type of the folder does, with no namespace apiece for model, presenter and
/// view.
/// </summary>
public sealed class EnvelopOpeningInstantiator
{
    public const string ENVELOP_FLOW_FINISHED = "ENVELOP_FLOW_FINISHED";
    public const float FadeSeconds = 0.3f;

    private static readonly DateTime DATE_FEATURE_WAS_CREATED = new(2023, 11, 27, 15, 0, 0);

    private Node? _mainView;

    /// <summary>Runs while the screen is covered.</summary>
    public Action? OnFlowFinished;

    /// <summary>Shows the envelope under <paramref name="parent"/> when the player needs it, else lets the game go on.</summary>
    /// <param name="template">
    /// Makes the envelope. Its root is the installer rather than the envelope view: the installer builds the view and the error
    /// banner side by side, the banner over the envelope, and the view holds the name form.
    /// </param>
    public void InstantiateIfNeeded(Func<IElement> template, Node parent)
    {
        if (TheFlowHasNotBeenCompletedByTheUser() && IsEnvelopSequenceRequired() && UserHasInstalledTheAppAfterTheFeatureWasReleased())
        {
            CoverThen(() => _mainView = parent.AddChild(template().Node));
        }
        else
        {
            // Taken when the screen is covered, not when the cover is asked for, so that an end set meanwhile is the one that runs.
            CoverThen(() => OnFlowFinished.SafeInvoke());
        }
    }

    public void CompleteFlow() => CoverThen(() =>
    {
        MarkFlowFinished();

        // Also kept with the account, so that a device which loses its preferences does not welcome the same player again.
        OnboardingRecord.RecordWelcomeFinished().Forget();
        OnFlowFinished.SafeInvoke();
        _mainView?.Destroy();
    });

    // The conditions and the finished mark read and write only the preferences and the game configuration, so they are the
    // type's own rather than the instance's: the account's onboarding record asks the first and marks the flow finished
    // without the service.
    public static void MarkFlowFinished() => DataRegistry.SetInt(ENVELOP_FLOW_FINISHED, 1);

    public static bool TheFlowHasNotBeenCompletedByTheUser() => DataRegistry.GetInt(ENVELOP_FLOW_FINISHED) != 1;

    // Only a missing configuration or key asks for the envelope by default; a key that is there asks for it only with a value
    // that reads as the whole number 1, so one that is not a number does not.
    public static bool IsEnvelopSequenceRequired() =>
        !GameData.TryGet(GameConfigData.NEED_ENVELOP_SEQUENCE, out string? _)
        || (GameData.TryGet(GameConfigData.NEED_ENVELOP_SEQUENCE, out int need) && need == 1);

    // Read back in the invariant round-trip form in which start-up writes it. That text is a UTC time marked as such, which the
    // round-trip reading keeps as written, so the time is compared as it stands, with no shift to the device's zone.
    public static bool UserHasInstalledTheAppAfterTheFeatureWasReleased()
    {
        var stored = DataRegistry.GetString(DataRegistry.DATE_TIME_OF_FIRST_RUN);
        return !DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var firstRun)
            || firstRun > DATE_FEATURE_WAS_CREATED;
    }

    // No fade-in is started over a running fade: this waits for that fade to end rather than asking and being skipped. A
    // skipped fade-in keeps its action for the next fade-in to end, and at start-up nothing else fades the screen in, so one
    // skipped over a fade-out would never run, and the screen would stay uncovered.
    private static void CoverThen(Action next) => CoverWhenFree(next).Forget();

    // The cover takes the loading screen's night, so that the screen dims from the loader and the feed or the envelope
    // comes up out of the dark, with no white between them while the game scene is built.
    private static async Task CoverWhenFree(Action next)
    {
        await Clock.Until(() => !AutoFade.Instance.Fading);
        AutoFade.Instance.FadeIn(FadeSeconds, next, color: Palette.Night);
    }
}
