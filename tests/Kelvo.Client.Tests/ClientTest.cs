using System.Reflection;
using com.kelvo.app;
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.localization;
using com.kelvo.platform;

namespace com.kelvo.tests;

/// <summary>
/// Base of client tests: a fresh stage and a client without memory. Every static signal is cleared, every settable static
/// instance is forgotten, and every <c>static void ResetStatics()</c> of the client is called.
/// </summary>
public abstract class ClientTest : TestStage
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Action[] Resets =
        [.. new[] { typeof(Signal).Assembly, typeof(OutsideServices).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters).SelectMany(ResetsOf)];

    protected ClientTest() => ResetClient();

    /// <summary>The middle of the screen, where a touch meets whatever fills it.</summary>
    protected static Vector2 Middle => Display.Size / 2;

    /// <summary>Everything that was reported to outside services.</summary>
    protected MemoryJournal Journal { get; } = new();

    /// <summary>The breadcrumbs left so far, which is where logged errors go.</summary>
    protected IReadOnlyList<string> Breadcrumbs => Journal.Read("telemetry", "breadcrumb", "message");

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            // Taking the stage down can bring singletons back to life.
            Stage.Roots.ToList().ForEach(root => root.DestroyNow());
        }
    }

    /// <summary>Adds an entry to the game configuration, loading an empty one first if need be.</summary>
    protected static void Configure(string key, object value)
    {
        var tables = (GameData.instance ?? new GameData()).jsonData;
        var entries = (tables.gameConfigData ??= new()).gameConfig;
        entries.RemoveAll(entry => entry.key == key);
        entries.Add(new GameConfig { key = key, value = value });
    }

    /// <summary>Quits and starts again on the same data folder, as a new process would.</summary>
    protected void Relaunch()
    {
        Restart();
        ResetClient();
    }

    private static IEnumerable<Action> ResetsOf(Type type)
    {
        foreach (var field in type.GetFields(Statics))
        {
            if (IsSignal(field))
            {
                yield return () => field.FieldType.BaseType!.GetMethod(nameof(Signal.Clear))!.Invoke(field.GetValue(null), null);
            }
            else if (IsForgottenInstance(field))
            {
                yield return () => field.SetValue(null, null);
            }
        }

        if (type.GetMethod("ResetStatics", Statics, []) is { } reset)
        {
            yield return reset.CreateDelegate<Action>();
        }
    }

    /// <summary>Whether the reset clears or forgets the field by its kind alone, whatever its type's own reset does.</summary>
    internal static bool IsResetByKind(FieldInfo field) => IsSignal(field) || IsForgottenInstance(field);

    private static bool IsSignal(FieldInfo field) =>
        field.FieldType.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(SignalBase<>);

    private static bool IsForgottenInstance(FieldInfo field) =>
        field is { IsInitOnly: false } && field.FieldType == field.DeclaringType
        && field.Name.Contains("instance", StringComparison.OrdinalIgnoreCase);

    private void ResetClient()
    {
        OutsideServices.ReportTo(Journal);
        BaseProviders.Install();
        ServiceLocator.Clear();
        KelvoLogger.Initialize();
        LocalizationManager.InitializeLocalization();
        Array.ForEach(Resets, reset => reset());
    }
}
