namespace com.kelvo.store;

/// <summary>The store's sections as of the latest fetch.</summary>
/// <remarks>It is in the store's namespace, as every file of the client is in its folder's feature namespace.</remarks>
public interface ICachedStoreSections
{
    void FetchStoreSections();

    /// <summary>Callers may reorder and remove the sections' products.</summary>
    List<StoreSectionData> GetStoreSections();
}
