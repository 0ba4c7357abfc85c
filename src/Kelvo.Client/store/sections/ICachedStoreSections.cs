namespace com.kelvo.store;

/// <summary>The store's sections as of the latest fetch.</summary>
/// <remarks>
/// It is in the store's namespace, as every type of the store is: the store has no inner namespaces, so one using names them
/// all.
/// </remarks>
public interface ICachedStoreSections
{
    void FetchStoreSections();

    /// <summary>Callers may reorder and remove the sections' products.</summary>
    List<StoreSectionData> GetStoreSections();
}
