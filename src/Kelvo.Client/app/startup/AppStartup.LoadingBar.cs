using com.kelvo.ui.navigation;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.app;

// The bar follows a timed script, not the real work, and start-up never waits for it.
public sealed partial class AppStartup
{
    private const float SecondsPerStep = 2;

    // The steps and their shares are the same for every start-up and nothing writes them, so they are made once, for the class.

    private static readonly LocalizedText[] _processTypes =
    [
        LOADING_PROGRESS_1, LOADING_PROGRESS_2, LOADING_PROGRESS_3, LOADING_PROGRESS_4, LOADING_PROGRESS_5,
        LOADING_PROGRESS_6, LOADING_PROGRESS_7, LOADING_PROGRESS_8, LOADING_PROGRESS_9, LOADING_PROGRESS_10,
        LOADING_PROGRESS_11, LOADING_PROGRESS_12, LOADING_PROGRESS_13, LOADING_PROGRESS_14, LOADING_PROGRESS_15,
    ];

    /// <summary>Each step's share in percent. They add up to 98: only the real end fills the bar.</summary>
    private static readonly int[] _fakeProgressValues = [12, 11, 10, 15, 8, 5, 7, 8, 5, 5, 3, 2, 2, 3, 2];

    private LoadingProgressService _loadingProgressService = null!;
    private Routine? progressBarroutine;
    private int counter;
    private float progressValue;

    private void InitializeLoadingProgress()
    {
        _loadingProgressService = LoadingProgressService.Shared;
        _loadingProgressService.StartLoad(_processTypes);
        ShowNextStep();
        progressBarroutine?.Stop();
        progressBarroutine = Run(UpdateProgresBar());
    }

    private IEnumerable<Wait> UpdateProgresBar()
    {
        // The terms are looked at once a frame from the next one on, so that the second step never shares the first one's frame.
        do
        {
            yield return Wait.Frame;
        }
        while (_termsConditionService is { IsTermsAndConditionFlowChecked: false });

        while (counter < _processTypes.Length)
        {
            ShowNextStep();
            yield return Wait.Seconds(SecondsPerStep);
        }
    }

    private void ShowNextStep()
    {
        progressValue += _fakeProgressValues[counter] / 100f;
        _loadingProgressService.Progress(_processTypes[counter++], shouldAnimate: true, progressValue, shouldCompletePrevStep: false);
    }

    private void CompleteLoadingBar()
    {
        progressBarroutine?.Stop();
        counter = Math.Clamp(counter, 0, _processTypes.Length - 1);
        _loadingProgressService.ProgressToFinalProcess(_processTypes[counter], shouldAnimate: true, shouldCompletePrevStep: false);
    }
}
