namespace com.kelvo.engine;

/// <summary>The running engine: the tree of everything alive, and the frame that moves it.</summary>
public static partial class Stage
{
    private static readonly Queue<Action> FrameEndWork = new();
    private const int MostChangedVisuals = 256;

    private static int _needsRedraw = 1;
    private static int _redrawsAll = 1;
    private static bool _hasResumed;

    /// <summary>Raised each frame after layout, whether or not anything is drawn.</summary>
    public static event Action? FrameRendered;

    public static IReadOnlyList<Node> Roots => Root.Children;

    /// <summary>Whether anything visible has changed since the last paint.</summary>
    public static bool NeedsRedraw => Volatile.Read(ref _needsRedraw) != 0;

    internal static Node Root { get; private set; } = Node.CreateStageRoot();
    internal static ComponentSchedule Components { get; private set; } = new();
    internal static RoutineSchedule Routines { get; private set; } = new();

    /// <summary>Starts an empty stage. The calling thread becomes the main thread.</summary>
    public static void Start(AppSettings settings)
    {
        Directory.CreateDirectory(settings.DataFolder);
        App.Reset(settings);
        Clock.Reset(settings.Time);
        Log.Open(settings.DataFolder);
        Preferences.Open(settings.DataFolder);
        MainThread.Adopt();
        Background.Reset();
        ReplyOrder.Reset();
        Tween.Reset();
        Mixer.Reset();
        Scenes.Reset();
        LayoutPass.Reset();
        Pointer.Reset();
        Keyboard.Reset();
        FrameEndWork.Clear();
        (Components, Routines, FrameRendered, _hasResumed) = (new(), new(), null, false);
        ChangedVisuals.Clear();
        ChangedClips.Clear();
        DrawingCache.Reset();
        RequestRedraw();
        Root = Node.CreateStageRoot();
        Root.Pivot = Anchor.BottomLeft;
        Root.Size = Display.Size;
    }

    /// <summary>Pauses, quits and destroys everything, and saves the preferences.</summary>
    public static void Stop()
    {
        App.AnnounceQuit();
        foreach (var root in Roots.ToArray())
        {
            root.DestroyNow();
        }

        Guard.Run(Preferences.Save);
        Log.Close();
    }

    /// <summary>Puts a node on the stage as a root of the current scene, which brings it to life.</summary>
    public static T Add<T>(T element) where T : IElement => Root.AddChild(element);

    /// <summary>The first component of a type anywhere on the stage. It walks the tree, so keep the answer.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Root.GetInChildren<T>(includeInactive);

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class => Root.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs one frame that covers the given time.</summary>
    public static void Step(TimeSpan elapsed)
    {
        Clock.BeginFrame(elapsed);
        Scenes.Advance();
        MainThread.RunPosted();
        Components.StartPending();
        ResumeOnce();
        Pointer.RunFrame();
        Keyboard.RunFrame();

        Components.RunFrame();
        Tween.AdvanceAll();
        Routines.RunFrame();
        Components.StartPending();
        Components.RunLateFrame();

        LayoutPass.Settle(Root);
        Guard.Run(static () => FrameRendered?.Invoke());
        Routines.RunFrameEnd();
        while (FrameEndWork.TryDequeue(out var work))
        {
            Guard.Run(work);
        }

        LayoutPass.Settle(Root);
        ForgetUnseenChanges();
        Guard.Run(static () => Preferences.SaveWhenDue(Clock.ExactUnscaledTime));
    }

    public static void RequestRedraw()
    {
        Volatile.Write(ref _redrawsAll, 1);
        Volatile.Write(ref _needsRedraw, 1);
    }

    /// <summary>Assigns a property that can show on screen; true when it changed. Only a change that is shown costs a frame.</summary>
    public static bool Repaint<T>(ref T property, T value, bool isShown = true)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
        {
            return false;
        }

        property = value;
        if (isShown)
        {
            RequestRedraw();
        }

        return true;
    }

    /// <summary>Asks for the part of the screen where a visual lies to be drawn again: its look changed, not its place.</summary>
    internal static void RequestRedraw(Visual visual)
    {
        if (!MainThread.IsCurrent)
        {
            RequestRedraw();
        }
        else if (ChangedVisuals.Count >= MostChangedVisuals)
        {
            // Also where nothing is painted for a while, as without a window.
            ChangedVisuals.Clear();
            RequestRedraw();
        }
        else if (Volatile.Read(ref _redrawsAll) == 0)
        {
            ChangedVisuals.Add(visual);
            Volatile.Write(ref _needsRedraw, 1);
        }
    }

    /// <summary>
    /// Asks for the part of the screen that a change to a node's place, size, opacity or presence can reach: all of it, unless
    /// the node lies inside one whose mask clips it, as the rows of a list do.
    /// </summary>
    internal static void RequestRedraw(Node changed)
    {
        if (!MainThread.IsCurrent || ClipAround(changed) is not { } clip)
        {
            RequestRedraw();
        }
        else if (Volatile.Read(ref _redrawsAll) == 0)
        {
            ChangedClips.Add(clip);
            Volatile.Write(ref _needsRedraw, 1);
        }
    }

    /// <summary>The nearest ancestor whose mask clips what the node draws; null where nothing does, or a camera draws it.</summary>
    private static Node? ClipAround(Node node)
    {
        if (node.Sorting is not null || node.IsWorld)
        {
            return null;
        }

        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            foreach (var component in above.ComponentList)
            {
                if (component is Mask { Enabled: true })
                {
                    return above;
                }
            }

            // A sorted subtree is drawn by itself, out of the masks above it.
            if (above.Sorting is not null || above.IsWorld)
            {
                return null;
            }
        }

        return null;
    }

    internal static void AtFrameEnd(Action work) => FrameEndWork.Enqueue(work);

    private static void ResumeOnce()
    {
        if (!_hasResumed && Scenes.Active is not null)
        {
            _hasResumed = true;
            App.AnnouncePause(false);
        }
    }
}
