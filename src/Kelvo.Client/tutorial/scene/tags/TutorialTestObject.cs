namespace com.kelvo.tutorial;

/// <summary>The objects with which a tutorial is tried out.</summary>
public enum TutorialTestObjectID
{
    TestModObject1,
    TestModObject2,
    TestModObject3,
}

/// <summary>A tagged test object, listed while it is enabled.</summary>
public sealed class TutorialTestObject : TaggedObject<TutorialTestObjectID>
{
    protected override void OnEnabled() => TutorialTestObjectManager.Register(this);

    protected override void OnDisabled() => TutorialTestObjectManager.Unregister(this);
}

/// <summary>Finds the tagged test objects. A scene may hold it as a component; its list and operations are static.</summary>
public sealed class TutorialTestObjectManager : Component
{
    private static readonly TaggedRegistry<TutorialTestObject, TutorialTestObjectID> Objects = new(nameof(ModificationObjectManager));

    public static void Register(TutorialTestObject tagged) => Objects.Register(tagged);

    public static void Unregister(TutorialTestObject tagged) => Objects.Unregister(tagged);

    public static TutorialTestObject? GetModObjectByID(TutorialTestObjectID id) => Objects.Find(id);

    public static void DisableAll() => Objects.DisableAll();

    public static void EnableButtonByID(TutorialTestObjectID id) => Objects.Enable(id);

    internal static void ResetStatics() => Objects.Clear();
}
