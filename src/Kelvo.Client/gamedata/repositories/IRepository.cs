namespace com.kelvo.gamedata;

/// <summary>Models of one kind, by id.</summary>
public interface IRepository<T>
{
    Task<bool> Initialize();

    IReadOnlyList<T> GetAll();

    T Get(int id);

    bool TryGet(int id, out T item);
}
