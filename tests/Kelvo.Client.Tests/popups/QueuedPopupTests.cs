/*
 * Runs popups through a live scene and checks their order, pauses, cancelling, self-closing and
 * toast dragging. The constructor adds three view templates to the scene; tests hand Note records
 * to the popup service, and a record's ViewClass picks the template that shows it. Run and Step
 * then move time on, and the tests read the stage or the log. Many of the waits sit just before
 * and just after a moment when something must change, so altering an animation's length means
 * altering them too. The two tests of StorePurchaseDetailsPopup go round the queue and call the
 * view directly.
 */
using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.tests.navigation;
using com.kelvo.ui.navigation;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.popups;

public sealed class QueuedPopupTests : GameSceneTest
{
    /// <summary>
    /// Taps here fall outside the note's panel, which is what makes them cancel it.
    /// </summary>
    private static readonly Vector2 BesideThePanel = new(10, 700);

    /// <summary>
    /// A record naming a view other than these three gets no popup, which one test uses on purpose.
    /// </summary>
    public QueuedPopupTests() => Open(scene =>
    {
        scene.AddPopup<NotePopup>();
        scene.AddPopup<Toast>();
        scene.AddPopup<Cheer>();
    });

    private static IPopupsService Service => ServiceLocator.Require<IPopupsService>();

    /// <summary>
    /// Two notes on the stage at once would read as "a b", so comparing with a single text also
    /// proves that nothing else of this kind is up. Other views, such as Cheer, leave it empty.
    /// </summary>
    private static string Showing => string.Join(' ', Stage.FindAll<NotePopup>().Select(popup => popup.Text));

    [Fact]
    public void PopupsShowSinglyByPriorityWithAPauseBetween()
    {
        // Holds the queue until all four are in it; otherwise "low" would show the moment it was
        // added.
        Service.Stop();
        Array.ForEach([new Note("low", 1), new Note("high", 3), new Note("middle", 2), new Note("late", 2)], Service.Show);
        Assert.Equal("", Showing);

        // This signal sets the stopped queue going again. Priority 3 comes first, the two of
        // priority 2 keep their order of arrival, and 1 comes last.
        UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.Dispatch();
        foreach (var expected in new[] { "high", "middle", "late", "low" })
        {
            Assert.Equal(expected, Showing);
            Service.HideCurrentPopup();
            RunUntil(() => Showing == "");
            // The next popup must still be absent 0.25 s after the last one left and be up by 0.35
            // s, so the pause ends between the two.
            Run(0.25);
            Assert.Equal("", Showing);
            Run(0.1);
        }
    }

    [Fact]
    public void APopupThatDoesNotStackReplacesItsOwnKindAtOnce()
    {
        Service.Show(new Note("first"));
        // With the queue stopped, "urgent" can appear only by taking the place of "first", not by
        // waiting its turn.
        Service.Stop();

        Service.Show(new Note("urgent") { IsStackable = false });
        Run(1);

        Assert.Equal("urgent", Showing);
    }

    [Fact]
    public void TapsOutsideCancelOnceAndTheFollowUpRunsAfterwards()
    {
        List<string> heard = [];
        Service.Show(new Note("note") { OnCancel = () => heard.Add("cancelled") }, () => heard.Add("dismissed"));
        Run(0.5);

        this.Tap(BesideThePanel);
        // The second tap comes while the popup is already leaving and must not cancel it again.
        // The follow-up is not heard yet either, since it waits until the popup has gone.
        this.Tap(BesideThePanel);
        Assert.Equal(["cancelled"], heard);
        Run(1);

        Assert.Equal(["cancelled", "dismissed"], heard);
    }

    [Fact]
    public void APopupWithoutAViewDoesNotStallTheQueue()
    {
        // No template was added for Popup, so this record is logged and dropped, and "next" shows
        // without any time passing.
        Service.Show(new Note("lost") { ViewClass = typeof(Popup) });
        Service.Show(new Note("next"));

        Assert.Equal("next", Showing);
        Assert.Contains(Breadcrumbs, line => line.Contains("Popup not found for data type Note"));
    }

    [Fact]
    public void ASuccessPopupLeavesByItself()
    {
        Service.Show(new Note("") { ViewClass = typeof(Cheer) });
        Service.Show(new Note("next"));

        // At 3.4 s the success popup or the pause after it still holds the queue; by 3.8 s the
        // note is up, though nobody hid anything.
        Run(3.4);
        Assert.Equal("", Showing);
        Run(0.4);
        Assert.Equal("next", Showing);
    }

    [Fact]
    public void ASuccessPanelRisesEasingOutAndFloatsUpToItsLeavingHeight()
    {
        Service.Show(new Note("") { ViewClass = typeof(Cheer) });
        var panel = Stage.Find<Cheer>()!.Node.Find("Dialog")!;
        Assert.Equal(-90, panel.AnchoredPosition.Y);

        // The panel climbs from -90 to 90 within 0.35 s. A steady climb of that length would be
        // near -13 after 0.15 s, so 40 to 60 shows that most of the rise comes early.
        Run(0.15);
        Assert.InRange(panel.AnchoredPosition.Y, 40, 60);
        Run(0.2);
        Assert.Equal(90, panel.AnchoredPosition.Y);

        // The checks fall at 2.95 s and 3.4 s after showing: first the panel is still drifting
        // above 90, then it rests at 180, fully faded.
        Run(2.2 + 0.4);
        Assert.InRange(panel.AnchoredPosition.Y, 155, 172);
        Run(0.45);
        Assert.Equal((180f, 0f), (panel.AnchoredPosition.Y, panel.Alpha));
    }

    [Fact]
    public void APopupThatLeftByItselfIsNotHiddenAgainNorTheOneAfterIt()
    {
        Service.Show(new Note("") { ViewClass = typeof(Cheer) });
        Run(4);
        // The success popup left within these 4 s, so this call finds nothing to hide and must not
        // log a missing popup. The second call is the one that takes "next" away.
        Service.HideCurrentPopup();
        Service.Show(new Note("next"));
        Service.HideCurrentPopup();
        Run(1);

        Assert.Equal("", Showing);
        Assert.DoesNotContain(Breadcrumbs, line => line.Contains("Popup not found"));
    }

    /// <summary>
    /// The sheet's top rests at 500. Pulled to 200 and held for a second it springs back, but
    /// pulled to 120 it closes. Without the hold, a pull of only 60 closes it, and an upward pull
    /// leaves it open.
    /// </summary>
    [Theory]
    [InlineData(-300, 1, true)]
    [InlineData(-380, 1, false)]
    [InlineData(-60, 0, false)]
    [InlineData(80, 0, true)]
    public void AToastFollowsThePointerAndClosesWhenFlickedDownOrLeftLow(float pull, double holdSeconds, bool staysOpen)
    {
        Service.Show(new Note("") { ViewClass = typeof(Toast) });
        Run(0.5);
        var sheet = Stage.Find<ToastSlider>()!.Node;

        Pointer.Move(new Vector2(100, 480));
        Pointer.Press();
        Step();
        Pointer.Move(new Vector2(100, 480 + pull));
        Step();
        // The sheet follows the pointer downwards only: a pull of 80 upwards keeps the top at 500.
        Assert.Equal(Math.Min(500, 500 + pull), sheet.WorldRect.Top);
        Run(holdSeconds);
        Pointer.Release();
        Run(0.5);

        // A closed toast has no slider on the stage, so the right side is null.
        Assert.Equal(staysOpen ? 500 : null, Stage.Find<ToastSlider>()?.Node.WorldRect.Top);
    }

    [Fact]
    public void ATapOnAToastIsOneClickAndLeavesItOpenThoughItWasSwitchedOffAndOnAgain()
    {
        Service.Show(new Note("") { ViewClass = typeof(Toast) });
        Run(0.5);
        var toast = Stage.Find<ToastSlider>()!;
        var clicks = 0;
        toast.OnClick += () => clicks++;
        // A slider that listened anew at each switching on, without letting go at switching off,
        // would count the tap below twice.
        toast.Node.Active = false;
        Step();
        toast.Node.Active = true;
        Step();

        Pointer.Move(new Vector2(100, 480));
        Pointer.Press();
        Step();
        Pointer.Release();
        Run(0.5);

        Assert.Equal(1, clicks);
        Assert.Equal(500, toast.Node.WorldRect.Top);
    }

    [Fact]
    public void APopupGivenAnotherKindOfDataReportsItAndShowsNothing()
    {
        var details = Spawn(new StorePurchaseDetailsPopup());
        // Switched off by hand, so that a Show which went on despite the wrong record would be
        // seen turning it on.
        details.Node.Active = false;

        details.Show(new Note("stray"));

        Assert.False(details.Node.Active);
        Assert.Contains(Breadcrumbs, line => line.EndsWith("Invalid data type for StorePurchaseDetailsPopup"));
    }

    [Fact]
    public void AProductsDetailsFadeInAndOutInFourTenthsOfASecond()
    {
        var details = Spawn(new StorePurchaseDetailsPopup());
        var (shown, hidden) = (false, false);
        (details.OnShowFinished, details.OnHideFinished) = (() => shown = true, () => hidden = true);

        details.Show(new StorePurchaseDetailsPopupData("Tweed", "", "", "", "Buy", "", "", []));
        // Not finished at 0.35 s but finished by 0.45 s, which brackets the fade; hiding is
        // measured the same way.
        Run(0.35);
        Assert.False(shown);
        Run(0.1);
        Assert.True(shown);

        details.Hide();
        Run(0.35);
        Assert.False(hidden);
        Run(0.1);
        Assert.True(hidden);
    }

    /// <summary>
    /// By default a note is stackable, has priority 0 and is shown by NotePopup; a test overrides
    /// only what it is about.
    /// </summary>
    private sealed record Note(string Text, int Priority = 0) : IPopupData, ICancelable
    {
        public bool IsInstantiable => true;

        public bool ShowDarkBackground => true;

        public bool IsStackable { get; init; } = true;

        public Type ViewClass { get; init; } = typeof(NotePopup);

        public Action? OnCancel { get; init; }
    }

    private sealed class NotePopup : FramedPopup<Note>
    {
        public string Text { get; private set; } = "";

        /// <summary>
        /// Keeps the text where Showing can read it, which is how tests tell the notes apart.
        /// </summary>
        protected override void Display(Note data) => Text = data.Text;

        protected override Node Build() => Frame("Note", Ui.Dialog("Dialog"));
    }

    private sealed class Toast : ToastPopup
    {
        /// <summary>
        /// The height puts the sheet's top at 500, the figure the drag tests measure from.
        /// </summary>
        protected override Node Build() => Frame("Toast", Ui.Sheet("Sheet"), height: 500);
    }

    private sealed class Cheer : SuccessPopup
    {
        /// <summary>
        /// The rising test finds the panel by the name "Dialog", so the two must agree.
        /// </summary>
        protected override Node Build() => Frame("Cheer", Ui.Dialog("Dialog"));
    }
}
