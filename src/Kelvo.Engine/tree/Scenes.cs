namespace com.kelvo.engine;

/// <summary>A named tree that replaces the one before it. Its components are created, enabled and started in tree order.</summary>
public sealed record Scene(string Name, Func<Node> Build);

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad
{
    private const float Built = 0.9f;

    private readonly TaskCompletionSource _completion = new();
    private Node? _root;

    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    /// <summary>While false, the load waits at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }
    public bool IsDone => _completion.Task.IsCompleted;
    public Task Completion => _completion.Task;

    /// <summary>Builds the scene if that is still to do; answers its root once it may take the stage.</summary>
    internal Node? Prepare()
    {
        _root ??= Scene.Build();
        Progress = Built;
        return AllowActivation ? _root : null;
    }

    internal void Complete()
    {
        Progress = 1;
        _completion.SetResult();
    }

    internal void Fail(Exception cause) => _completion.SetException(cause);
}

/// <summary>The scenes of the game, by index and name.</summary>
public static class Scenes
{
    private static readonly List<Scene> All = [];
    private static SceneLoad? _pending;

    public static event Action<Scene>? Loaded;

    public static Scene? Active { get; private set; }

    public static int ActiveIndex => Active is null ? -1 : All.IndexOf(Active);

    /// <summary>Whether a scene takes the stage at the start of the next frame.</summary>
    public static bool IsActivationDue => _pending is { AllowActivation: true };

    public static void Register(string name, Func<Node> build) => All.Add(new Scene(name, build));

    /// <summary>Replaces the current scene at the start of the next frame. A later load supersedes one that still waits.</summary>
    public static SceneLoad Load(int index) => Replace(All[index]);

    public static SceneLoad Load(string name) =>
        Replace(All.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name)));

    internal static void Reset()
    {
        All.Clear();
        (_pending, Active, Loaded) = (null, null, null);
    }

    internal static void Advance()
    {
        if (_pending is not { } load)
        {
            return;
        }

        try
        {
            if (load.Prepare() is { } root)
            {
                _pending = null;
                Activate(load, root);
            }
        }
        catch (Exception exception)
        {
            _pending = null;
            Log.Unhandled(exception);
            load.Fail(exception);
        }
    }

    private static SceneLoad Replace(Scene scene)
    {
        MainThread.AssertCurrent("load a scene");
        return _pending = new SceneLoad(scene);
    }

    private static void Activate(SceneLoad load, Node root)
    {
        foreach (var old in Stage.Roots.Where(node => !node.SurvivesSceneLoads).ToArray())
        {
            old.DestroyNow();
        }

        Active = load.Scene;
        Stage.Add(root).SendToBack();
        Guard.Run(() => Loaded?.Invoke(load.Scene));
        load.Complete();
    }
}
