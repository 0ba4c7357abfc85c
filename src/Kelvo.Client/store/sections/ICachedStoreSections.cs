namespace com.kelvo.store;

/// <summary>The store's sections as of the latest fetch.</summary>
public interface ICachedStoreSections
{
    void FetchStoreSections();

    /// <summary>Callers may reorder and remove the sections' products.</summary>
    List<StoreSectionData> GetStoreSections();
}
