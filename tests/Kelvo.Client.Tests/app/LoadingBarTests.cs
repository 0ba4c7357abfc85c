/*
 * Drives the shared LoadingProgressService and reads the bar's fill, which is the reached step's
 * position divided by the number of steps given to StartLoad.
 */
using com.kelvo.ui.navigation;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.tests;

public sealed class LoadingBarTests : AppTest
{
    [Fact]
    public void TheBarFollowsItsStepsAndIgnoresOthers()
    {
        var bar = Stage.Add(new LoadingProgressBarView());
        var loading = LoadingProgressService.Shared;
        loading.StartLoad([LOADING_PROGRESS_1, LOADING_PROGRESS_2]);

        // The first of two steps fills 0.5. LOADING_PROGRESS_3 is not among the started steps, so
        // it must change neither the fill nor the text.
        loading.Progress(LOADING_PROGRESS_1, shouldAnimate: true, shouldCompletePrevStep: false);
        loading.Progress(LOADING_PROGRESS_3, shouldAnimate: true, shouldCompletePrevStep: false);
        Run(1);
        Assert.True(bar.FillAmount == 0.5f && Shows(LOADING_PROGRESS_1));

        loading.Progress(LOADING_PROGRESS_2, shouldAnimate: true, shouldCompletePrevStep: false);
        Run(1);
        Assert.Equal(1, bar.FillAmount);

        loading.ResetProgress();
        Assert.Equal(LoadingProgressBarView.DEFAULT_MIN_FILL, bar.FillAmount);
    }
}
