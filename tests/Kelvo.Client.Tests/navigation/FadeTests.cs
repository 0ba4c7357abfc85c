/*
 * Checks the layers that cover the screen: AutoFade's scene changes and flashes, the Loader's wait
 * overlay, the LoadingUI spinner and the FadeView panel. Run and Step move time on, so each
 * assertion is placed at a chosen moment during or after a fade. TapGetsThrough taps the screen
 * and compares _taps before and after, which shows whether a cover takes the input.
 */
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.navigation;

public sealed class FadeTests : ClientTest
{
    private int _taps;

    [Fact]
    public void ASceneIsLoadedBehindTheCoverAndASecondRequestIsIgnored()
    {
        Scenes.Register("First", ButtonScreen);
        Scenes.Register("Second", ButtonScreen);

        var dusk = Rgba.Black.WithAlpha(0.5f);
        AutoFade.Instance.LoadLevel("Second", 0.5f, 0.25f, dusk);
        // Had this request been accepted, its 0.1 second fade would have loaded "First" before the
        // check at 0.4 seconds and turned the cover white.
        AutoFade.Instance.LoadLevel("First", 0.1f, 0.1f, Rgba.White);
        Run(0.4);
        Assert.Null(Scenes.Active);
        Assert.Equal(dusk, AutoFade.Instance.Node.Find("Cover")!.Get<Shape>()!.Color);
        // One second has now passed in all, more than the 0.5 and 0.25 seconds of the two fades.
        Run(0.6);

        Assert.Equal("Second", Scenes.Active?.Name);
        Assert.False(AutoFade.Instance.Fading);
        Assert.True(TapGetsThrough());
    }

    [Fact]
    public void SkippedFadesRunTheirActionsExactlyOnce()
    {
        List<string> done = [];
        var fade = AutoFade.Instance;

        // The cover is already clear, so there is nothing to fade, yet the caller's action must
        // still run.
        fade.FadeOut(0.3f, () => done.Add("already clear"), ignoreIfAlreadyFadedOut: true);
        fade.FadeIn(0.3f, () => done.Add("in"));
        // This comes while the first fade-in is running. The fade is not started again, but its
        // action must not be lost.
        fade.FadeIn(0.3f, () => done.Add("in too"), ignoreIfInProcess: true);
        Run(0.5);
        fade.FadeOut(0.3f, () => done.Add("out"));
        Run(0.5);

        Assert.Equal(["already clear", "in", "in too", "out"], done);
    }

    [Fact]
    public void AFlashAndTheWaitOverlayTakeTapsOnlyWhileTheyLast()
    {
        Stage.Add(ButtonScreen());

        AutoFade.Instance.QuickFadeInAndFadeOut(Rgba.White, 0.2f, 0.6f, 0.2f);
        Assert.False(TapGetsThrough());
        // The flash lasts 0.2 + 0.6 + 0.2 = 1 second, so it is over at 1.1.
        Run(1.1);
        Assert.True(TapGetsThrough());

        Loader.Instance.ShowLoading();
        Assert.False(TapGetsThrough());
        Loader.Instance.HideLoading();
        Run(0.3);
        Assert.True(TapGetsThrough());
    }

    [Fact]
    public void TheWaitOverlayDarkensGraduallyWhileItsSpinnerComesAndGoesAtOnce()
    {
        var overlay = Loader.Instance.Node;
        var (dimmer, spinner) = (overlay.Find("Dimmer")!, overlay.Find("Loading")!);

        Loader.Instance.ShowLoading();
        Step();
        Assert.True(spinner.ActiveInTree);
        // After one step the overlay itself is fully opaque and only its dimmer is part of the
        // way, so the spinner is not dimmed by the fade.
        Assert.Equal((1f, true), (overlay.Find("WaitOverlay")!.Alpha, dimmer.Alpha is > 0 and < 1));

        Run(0.2);
        Loader.Instance.HideLoading();
        Run(0.15);
        // While the dimmer fades out the spinner is still there; it goes only once the fade has
        // ended.
        Assert.True(spinner.ActiveInTree);
        Assert.InRange(dimmer.Alpha, 0.01f, 0.99f);

        Run(0.2);
        Assert.False(spinner.ActiveInTree);
    }

    [Fact]
    public void ASpinnerKeepsItsCardOnceAskedForAndShowsOnlyAStatementThatHasWords()
    {
        var spinner = Stage.Add(new LoadingUI());
        var (card, words) = (spinner.Node.Find("Card")!, spinner.Node.Find("Loading")!.Children[^1]);

        spinner.Initialize(showBG: false, "Wrapping up");
        Assert.Equal((false, true), (card.Active, words.Active));

        spinner.Initialize(showBG: true, "");
        // Asking for no background does not take away a card shown earlier, while a null statement
        // hides the words just as an empty one does.
        spinner.Initialize(showBG: false, null);
        Assert.Equal((true, false), (card.Active, words.Active));
    }

    private Node ButtonScreen() => new Node("Screen").Also(node => node.Add<Button>().Clicked += () => _taps++);

    private bool TapGetsThrough()
    {
        var before = _taps;
        this.Tap(new Vector2(50, 50));
        return _taps > before;
    }

    /// <summary>
    /// Half the alpha at 0.75 seconds means a fade of about 1.5 seconds. At 1.6 it is over, and the
    /// panel is switched off in both directions, even after fading in to full alpha.
    /// </summary>
    [Theory]
    [InlineData(true, 0.75, 0.5f, true)]
    [InlineData(false, 0.75, 0.5f, true)]
    [InlineData(true, 1.6, 1, false)]
    [InlineData(false, 1.6, 0, false)]
    public void AFadePanelFadesEvenlyAndThenGoesAway(bool fadesIn, double seconds, float alpha, bool shown)
    {
        var fade = Stage.Add(new FadeView());
        var panel = fade.Node.Find("Panel")!;
        if (fadesIn)
        {
            fade.BlackFadeIn();
        }
        else
        {
            fade.WhiteFadeOut();
        }

        Run(seconds);

        Assert.Equal(alpha, panel.Get<Shape>()!.Color.A, 0.03f);
        Assert.Equal(shown, panel.Active);
    }
}
