/*
 * Lets the tutorial find or switch decorations by identifier through one static list, which the
 * components join and leave by their own enable and disable callbacks.
 */
namespace com.kelvo.tutorial;

/// <summary>The decorations that the tutorial can switch.</summary>
public enum ModificationObjectID
{
    PulseObject,
    PointerObject,
    PlayButton,
}

/// <summary>A tagged decoration, listed while it is enabled.</summary>
public sealed class ModificationObject : TaggedObject<ModificationObjectID>
{
    protected override void OnEnabled() => ModificationObjectManager.Register(this);

    protected override void OnDisabled() => ModificationObjectManager.Unregister(this);
}

/// <summary>Finds the tagged decorations.</summary>
public static class ModificationObjectManager
{
    private static readonly TaggedRegistry<ModificationObject, ModificationObjectID> Objects = new(nameof(ModificationObjectManager));

    public static void Register(ModificationObject tagged) => Objects.Register(tagged);

    public static void Unregister(ModificationObject tagged) => Objects.Unregister(tagged);

    /// <summary>
    /// Gives the earliest registered match; with none listed, it logs an error and returns null.
    /// </summary>
    public static ModificationObject? GetModObjectByID(ModificationObjectID id) => Objects.Find(id);

    public static void DisableAll() => Objects.DisableAll();

    /// <summary>
    /// Switches on every listed match that is not destroyed, not just the first.
    /// </summary>
    public static void EnableButtonByID(ModificationObjectID id) => Objects.Enable(id);

    /// <summary>
    /// Empties the list only; the nodes keep their active state.
    /// </summary>
    internal static void ResetStatics() => Objects.Clear();
}
