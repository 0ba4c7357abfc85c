namespace com.kelvo.ui.navigation;

/// <summary>The slides of one component. Its routines die when it is switched off, so it finishes them here instead.</summary>
/// <remarks>
/// A slide cut off halfway and left open would keep its panels stranded between two places, its page controller refusing every
/// page change from then on and whoever awaits it waiting for good; finished, it leaves the panels where the slide was going.
/// </remarks>
public sealed class RunningSlides
{
    private readonly List<Slide> _slides = [];

    /// <summary>On a component that is switched off, the slide is over at once.</summary>
    public Task<bool> Start(Component owner, Slide slide)
    {
        _slides.RemoveAll(earlier => !earlier.IsSliding);
        slide.Begin();
        if (owner.IsLive)
        {
            _slides.Add(slide);
            owner.Run(slide.GetRoutine());
        }
        else
        {
            slide.Finish();
        }

        return slide.SlideTaskCompletionSource.Task;
    }

    public void FinishAll() => Array.ForEach([.. _slides], slide => slide.Finish());
}
