/*
 * Exercises the input tracker, which collects the graphics under a finished touch and hands them
 * to its listeners as a list of hits. The tests work on the shared InputTracker.Instance, so each
 * one that needs reports switches the system on and attaches a listener itself. HitsOfOneTap
 * bundles those steps for the tests about skipping and order. The remaining tests cover what the
 * tracker builds on: the registry of graphics per canvas and the choice of camera for a canvas.
 */
using com.kelvo.debug;
using com.kelvo.ui.theme;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.debug;

public sealed class InputTrackerTests : ClientTest
{
    [Fact]
    public void ATouchThatEndsReportsEverythingDrawnUnderItOnlyWhileSwitchedOnAndHeard()
    {
        var back = Stage.Add(Fill(Palette.Paper).Named("Back").Sized(200));
        back.Node.AddChild(Fill(Palette.Gold).Named("Front").Sized(100));
        var tracker = InputTracker.Instance;
        var reports = new List<List<GraphicHit>>();

        // Switching the system on is not enough: Enabled stays false until a listener is attached
        // as well.
        tracker.SystemEnabled = true;
        Assert.False(tracker.Enabled);
        tracker.OnInputEvent += reports.Add;
        Assert.True(tracker.Enabled);

        // Two taps are made but only the first falls while the system is on, so a single report is
        // expected.
        this.Tap(back.Node.WorldRect.Center);
        tracker.SystemEnabled = false;
        this.Tap(back.Node.WorldRect.Center);

        var hits = Assert.Single(reports);
        // Only the two front-most hits are compared, so whatever else lies beneath them does not
        // matter.
        Assert.Equal(["Front", "Back"], hits.Select(hit => hit.Node.Name).Take(2));
    }

    [Fact]
    public void ALoggerThatNeverListenedLeavesAnotherListeningWhenDisabled()
    {
        KelvoLogger.GenerateLoggerSettingsFromEnum();
        var tracker = InputTracker.Instance;
        tracker.SystemEnabled = true;
        // This logger starts listening because the Input feature is still among the logger
        // settings, which is what makes the tracker enabled.
        Stage.Add(new Node("Heard")).Add(new InputTrackerLogger());
        Assert.True(tracker.Enabled);

        // Without the Input entry the next logger does not start listening. Disabling it must then
        // take nothing away, or the first logger would go unheard.
        KelvoLogger.loggerSettings.Remove(nameof(KelvoLoggerFeatureTypes.Input));
        var unheard = Stage.Add(new Node("Unheard")).Add(new InputTrackerLogger());
        unheard.Enabled = false;

        Assert.True(tracker.Enabled);
    }

    [Fact]
    public void TheTrackerStaysSwitchedOnAcrossASceneLoad()
    {
        var tracker = InputTracker.Instance;
        tracker.SystemEnabled = true;

        Scenes.Register("Other", () => new Node("Other"));
        Await(Scenes.Load("Other").Completion);

        Assert.Same(tracker, InputTracker.Instance);
        Assert.True(tracker.SystemEnabled);
    }

    [Fact]
    public void ACanvasThatLetsNoInputThroughIsSkippedAndHitsAreIndexedFrontMostFirst()
    {
        var open = Stage.Add(new Node("Open").Sorted(Sorting.Overlay(1)));
        var back = open.AddChild(Fill(Palette.Paper).Named("Back").Sized(200));
        back.Node.AddChild(Fill(Palette.Gold).Named("Front").Sized(100));
        var closed = Stage.Add(new Node("Closed").Sorted(Sorting.Overlay(2)));
        // This canvas is sorted above the open one, so if it were counted, Through would come
        // first and push Front to index 1.
        closed.BlocksInput = false;
        closed.AddChild(Fill(Palette.Gold).Named("Through").Sized(100));
        var hits = HitsOfOneTap(back.Node.WorldRect.Center);

        Assert.Equal([("Front", 0), ("Back", 1)], hits.Select(hit => (hit.Node.Name, hit.Index)));
    }

    [Fact]
    public void HitsOfSeveralCanvasesFollowTheDrawingOrderFrontMostFirst()
    {
        // A canvas sorted inside an overlay is drawn above every other; of two canvases sorted alike, the later in the tree.
        var first = Stage.Add(new Node("First").Sorted(new Sorting(2)));
        var inFirst = first.AddChild(Fill(Palette.Paper).Named("InFirst").Sized(100));
        Stage.Add(new Node("Overlay").Sorted(Sorting.Overlay(1)))
            .AddChild(new Node("Nested").Sorted(new Sorting(0)))
            .AddChild(Fill(Palette.Gold).Named("InNested").Sized(100));
        Stage.Add(new Node("Top").Sorted(Sorting.Top(5))).AddChild(Fill(Palette.Gold).Named("InTop").Sized(100));
        Stage.Add(new Node("Second").Sorted(new Sorting(2))).AddChild(Fill(Palette.Gold).Named("InSecond").Sized(100));
        var hits = HitsOfOneTap(inFirst.Node.WorldRect.Center);

        // The nested canvas has the lowest order number, 0, and still leads, because the overlay
        // around it counts before its own number.
        Assert.Equal(["InNested", "InTop", "InSecond", "InFirst"], hits.Select(hit => hit.Node.Name));
    }

    /// <summary>Switches the tracker on, taps there, and gives the hits of the one report that the tap makes.</summary>
    private List<GraphicHit> HitsOfOneTap(Vector2 at)
    {
        var tracker = InputTracker.Instance;
        var reports = new List<List<GraphicHit>>();
        // The listener has to be in place before the tap, and a tap that raised two reports would
        // fail at Assert.Single.
        tracker.OnInputEvent += reports.Add;
        tracker.SystemEnabled = true;
        this.Tap(at);
        return Assert.Single(reports);
    }

    [Fact]
    public void AGraphicMovedToAnotherCanvasLeavesTheOldOneOutOfTheRegistry()
    {
        var first = Stage.Add(new Node("First").Sorted(Sorting.Overlay(1)));
        var second = Stage.Add(new Node("Second").Sorted(Sorting.Overlay(2)));
        var graphic = first.AddChild(Fill(Palette.Gold).Named("Tracked").Sized(10));
        var tracker = graphic.Node.Add(new GraphicCanvasTracker(graphic));
        Run(1);
        Assert.Equal([graphic], KelvoGraphicRegistry.GetGraphicsForCanvas(first));

        // Moving the node does not by itself prove the registry right, so CacheCanvas is called to
        // look up the canvas again. The first canvas loses its only graphic and must vanish as a
        // key, not stay with an empty list.
        graphic.Node.ReparentInPlace(second);
        tracker.CacheCanvas();

        Assert.DoesNotContain(first, KelvoGraphicRegistry.GetCanvases());
        Assert.Equal([graphic], KelvoGraphicRegistry.GetGraphicsForCanvas(second));
    }

    [Fact]
    public void ACanvasWithoutACameraOfItsOwnIsCastWithTheCameraOfTheSortedCanvasAboveIt()
    {
        var camera = Stage.Add(new Node("CameraHolder")).Add(new Camera());
        var drawn = Stage.Add(new Node("Drawn").Sorted(new Sorting(1) { Camera = camera }));
        var inner = drawn.AddChild(new Node("Inner").Sorted(new Sorting(2)));
        var overlay = Stage.Add(new Node("Overlay").Sorted(Sorting.Overlay(3)));
        var overlaid = overlay.AddChild(new Node("Overlaid").Sorted(new Sorting(4)));

        Assert.Same(camera, InputTracker.GetEventCamera(drawn));
        Assert.Same(camera, InputTracker.GetEventCamera(inner));
        Assert.Null(InputTracker.GetEventCamera(overlaid));
        // A camera does exist on the stage, but this canvas neither names one nor lies under a
        // canvas that does, so the answer is null and not just any camera.
        Assert.Null(InputTracker.GetEventCamera(Stage.Add(new Node("Plain").Sorted(new Sorting(5)))));
    }
}
