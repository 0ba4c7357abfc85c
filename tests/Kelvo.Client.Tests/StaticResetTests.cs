/*
 * Compares two sets found by reflection and fails on any difference. MutableStatics lists the
 * static fields of the three checked assemblies that can change. Resets has one StaticWrites read
 * the compiled bodies of the reset methods and of what they call, to learn which of those fields
 * are written. A field that neither this scan nor ClientTest.IsResetByKind covers must be named in
 * AllowedToStay, and each name there must still belong to such a field. Nothing is reset or run
 * here, as the check works on metadata and method bodies alone.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using com.kelvo.platform;

namespace com.kelvo.tests;

/// <summary>
/// State kept in a static outlives a test unless the reset between tests covers it, and then leaks into the next one. Each
/// mutable static of the client, the outside services and the engine is reset by kind (a signal, a singleton's instance),
/// by its type's <c>ResetStatics</c>, by the start of a stage, or is listed here with the reason it may stay.
/// </summary>
public sealed class StaticResetTests
{
    /// <summary>
    /// DeclaredOnly makes a static show up only under the type that declares it, so it has one name
    /// in the list however many types derive from it.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>How far the calls of a reset are followed: a start of the stage resets much of the engine through helpers.</summary>
    private const int CallDepth = 4;

    private const string Table = "a table of fixed entries, filled where it is declared and only read";
    private const string BuiltIn = "made once, on first use, from what the build itself holds, and the same in every test";
    private const string Scratch = "a drawing's scratch object, used again by the next drawing and holding nothing between them";

    /// <summary>
    /// Keys must equal what NameOf returns: the type's full name as reflection gives it, with +
    /// before a nested type and a backquote and count for a generic one, then the field or property
    /// name. Only the keys are checked; the reasons are for the reader.
    /// </summary>
    private static readonly Dictionary<string, string> AllowedToStay = new()
    {
        ["com.kelvo.analytics.CloudEvents.Predefined"] = Table,
        ["com.kelvo.analytics.CloudParameters.Predefined"] = Table,
        ["com.kelvo.analytics.CloudUserProperties.Predefined"] = Table,
        ["com.kelvo.app.AppStartupLoadingScreenView.assetEnvironmentNames"] = Table,
        ["com.kelvo.engine.FormatTags.NamedColors"] = Table,
        ["com.kelvo.engine.Shape.DrawsShines"] = "set only while a capture paints, and put back before it returns",
        ["com.kelvo.gamedata.CategoriesRepository.CategoriesTypesNames"] = Table,
        ["com.kelvo.photoshoot.ZoomAndPan.CloseupSettings"] = Table,
        ["com.kelvo.photoshoot.ZoomAndPan.FigureSettings"] = Table,
        ["com.kelvo.platform.JournalEngagement.Campaigns"] = Table,
        ["com.kelvo.store.GenericCurrencyPopup.Wordings"] = Table,
        ["com.kelvo.store.OutOfCurrencyStoreSectionView.CURRENCY_STORE_SECTION_NAMES"] = Table,
        ["com.kelvo.tutorial.TutorialFileReader+TutorialTypes.ByName"] = Table,
        ["com.kelvo.ui.catalogpicker.CatalogDataSource+Maker.NoEvents"] = "an empty list that the catalogue's items share and only read",
        ["com.kelvo.localization.LocalizationManager.currentPrelocalizedDictionary"] = BuiltIn + ": the start-up texts",
        ["com.kelvo.localization.LocalizationManager.prelocalizedLanguageDictionaries"] = BuiltIn + ": the start-up texts",
        ["com.kelvo.ui.components.Soundtrack.Click"] = BuiltIn,
        ["com.kelvo.ui.components.Soundtrack.Correct"] = BuiltIn,
        ["com.kelvo.ui.components.Soundtrack.Theme"] = BuiltIn,
        ["com.kelvo.ui.components.Soundtrack.Tick"] = BuiltIn,
        ["com.kelvo.ui.components.Soundtrack.Wrong"] = BuiltIn,
        ["com.kelvo.ui.navigation.PagesHierarchyDefinition.BuiltIn"] = BuiltIn,
        ["com.kelvo.ui.navigation.StatesContainer.BuiltIn"] = BuiltIn,
        ["com.kelvo.engine.Fonts.Faces"] = BuiltIn + ": the faces that the game registers, the same ones each time",
        ["com.kelvo.engine.Resources.Sprites"] = BuiltIn,
        ["com.kelvo.engine.SpriteSheet.Registered"] = BuiltIn + ": the sheets that the game registers, the same ones each time",
        ["com.kelvo.engine.SpriteSheet.Default"] = BuiltIn + ": set with the sheets",
        ["com.kelvo.engine.ComponentSchedule.WantsFramesByType"] = "what the code of each component type is, found once by reflection",
        ["com.kelvo.engine.Brush._paint"] = Scratch,
        ["com.kelvo.engine.Corners._outline"] = Scratch,
        ["com.kelvo.engine.Stage.Passes"] = Scratch,
        ["com.kelvo.engine.DrawingCache.ByLastUse"] = "emptied one entry at a time by DrawingCache.Reset at each start of the stage",
        ["com.kelvo.engine.DrawingCache.Shared"] = "emptied with the entries that share its pixels, by DrawingCache.Reset",
        ["com.kelvo.engine.LayoutPass.IsRunning"] = "true only while a layout pass runs, which always ends",
        ["com.kelvo.engine.Display.PixelScale"] = "set by a window from its size; the one test that changes it puts it back",
        ["com.kelvo.engine.Texture._liveBytes"] = "the pixels of the textures alive now, which live on from test to test until disposed",
        ["com.kelvo.engine.Mixer.Volume"] = "the player's volume, which only the program sets from its options",
        ["com.kelvo.platform.HttpTransport.LogOutput"] = "where requests are logged, which only the program sets from its options",
        ["com.kelvo.engine.App.ServerUrl"] = "the backend's address, which every test that talks to a backend sets",
        ["com.kelvo.engine.App._pendingServerUrl"] = "the backend's address while its server starts, which only the program sets",
        ["com.kelvo.engine.Button.AnyTapped"] = "heard only by the audio manager, which stops listening when it goes with the stage",
        ["com.kelvo.engine.Particles._emittersMade"] = "seeds each emitter's random numbers, which no test reads",
        ["com.kelvo.core.SingletonComponent`1.instance"] =
            "one per type of singleton, which counts as absent once destroyed, as every root is after each test",
    };

    /// <summary>
    /// One type from each assembly is enough to find it. An assembly added here has its statics
    /// checked and its ResetStatics methods read as well.
    /// </summary>
    private static readonly Assembly[] Checked = [typeof(Signal).Assembly, typeof(OutsideServices).Assembly, typeof(Stage).Assembly];

    [Fact]
    public void EveryMutableStaticIsResetBetweenTestsOrAllowedToStay()
    {
        var resets = Resets();
        // A field counts as reset if either way covers it: by its kind, or by a write found in the
        // bodies that Resets has read.
        var unreset = MutableStatics().Where(field => !ClientTest.IsResetByKind(field) && !resets.Resets(field)).ToList();
        var names = unreset.Select(NameOf).ToHashSet();

        // A new mutable static without a reset fails here, and the message lists only the names
        // that are not yet allowed.
        Assert.True(
            names.IsSubsetOf(AllowedToStay.Keys),
            $"The reset between tests misses these statics; reset them in their type's ResetStatics, or allow them with a reason:\n"
            + string.Join("\n", names.Except(AllowedToStay.Keys).Order()));
        // The opposite direction keeps the list current: an entry fails once its field is renamed,
        // removed, made immutable or given a reset, and must then be deleted.
        Assert.True(
            AllowedToStay.Keys.All(names.Contains),
            $"These statics are allowed to stay but are gone or reset now:\n{string.Join("\n", AllowedToStay.Keys.Except(names).Order())}");
    }

    private static StaticWrites Resets()
    {
        // The assemblies of ClientTest and TestStage are not checked for statics, but the reset
        // starts in them, and StaticWrites ignores any method whose assembly is outside this set.
        HashSet<Assembly> within = [.. Checked, typeof(ClientTest).Assembly, typeof(TestStage).Assembly];
        var writes = new StaticWrites(within, CallDepth);
        // Start and ResetClient are looked up by name and must be declared on these very types. If
        // one is renamed or moved to a base type, the lookup gives null and the test fails while
        // reading it.
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly;
        // Types without a parameterless static ResetStatics of their own give null, which OfType
        // drops.
        MethodBase[] roots =
        [
            typeof(TestStage).GetMethod("Start", Own)!,
            typeof(ClientTest).GetMethod("ResetClient", Own)!,
            typeof(Stage).GetMethod(nameof(Stage.Stop))!,
            .. Checked.SelectMany(TypesOf).Select(type => type.GetMethod("ResetStatics", Statics, [])).OfType<MethodInfo>(),
        ];
        // Each root is read with the full depth of 4, its callees with 3 and so on, so a write
        // four calls below a root is still found and one five calls below is not. The fields of
        // all roots gather in the one StaticWrites.
        Array.ForEach(roots, root => writes.Read(root));
        return writes;
    }

    /// <summary>
    /// Constants are left out, and a readonly field counts only if its object can gather entries. A
    /// static readonly Dictionary is therefore listed, a static readonly array or string is not,
    /// and a string field without readonly is.
    /// </summary>
    private static IEnumerable<FieldInfo> MutableStatics() =>
        Checked.SelectMany(TypesOf).Where(type => !IsGenerated(type)).SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsCollection(field.FieldType)));

    private static IEnumerable<Type> TypesOf(Assembly assembly) => assembly.GetTypes();

    /// <summary>
    /// Looks outward through the declaring types too, since a type nested in a generated one need
    /// not carry the attribute or a name starting with &lt; itself.
    /// </summary>
    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<')
        || (type.DeclaringType is { } outer && IsGenerated(outer));

    /// <summary>A field that stays the same object may still gather entries.</summary>
    private static bool IsCollection(Type type) =>
        !type.IsArray && !(type.Namespace ?? "").StartsWith("System.Collections.Immutable", StringComparison.Ordinal)
        && !(type.Namespace ?? "").StartsWith("System.Collections.Frozen", StringComparison.Ordinal)
        && !type.Name.StartsWith("ReadOnly", StringComparison.Ordinal)
        && (typeof(ICollection).IsAssignableFrom(type)
            || type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>)));

    /// <summary>
    /// An auto-property's field is named after its property: &lt;Theme&gt;k__BackingField loses its
    /// first character and everything from &gt; on, which leaves Theme. Other fields keep their own
    /// name.
    /// </summary>
    private static string NameOf(FieldInfo field) =>
        $"{field.DeclaringType!.FullName}.{(field.Name is ['<', .. var rest] ? rest[..rest.IndexOf('>')] : field.Name)}";
}
