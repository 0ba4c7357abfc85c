namespace com.kelvo.tutorial;

/// <summary>A scene object that the tutorial finds by an identifier.</summary>
public abstract class TaggedObject<TId> : Component
    where TId : struct, Enum
{
    public TId tutorialID;

    internal virtual void Switch(bool on) => Node.Active = on;
}

/// <summary>The tagged objects of one kind, each listed once.</summary>
internal sealed class TaggedRegistry<TObject, TId>(string name)
    where TObject : TaggedObject<TId>
    where TId : struct, Enum
{
    private readonly List<TObject> _objects = [];

    public IReadOnlyList<TObject> Listed => _objects;

    public void Register(TObject tagged)
    {
        if (!_objects.Contains(tagged))
        {
            _objects.Add(tagged);
        }
    }

    public void Unregister(TObject tagged) => _objects.Remove(tagged);

    public void Clear() => _objects.Clear();

    public TObject? Find(TId id)
    {
        var found = _objects.Find(tagged => tagged.tutorialID.Equals(id));
        if (found is null)
        {
            Log.Error($"Couldn't find ID: {id} in {name}");
        }

        return found;
    }

    // Both work on a copy: switching an object can list or unlist it.
    public void DisableAll() => _objects.FindAll(tagged => !tagged.IsDestroyed).ForEach(tagged => tagged.Switch(false));

    public void Enable(TId id) =>
        _objects.FindAll(tagged => !tagged.IsDestroyed && tagged.tutorialID.Equals(id)).ForEach(tagged => tagged.Switch(true));
}
