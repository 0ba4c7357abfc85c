namespace com.kelvo.store;

/// <summary>The store's sections as of the latest fetch.</summary>
/// <remarks>It lives in the store's namespace, as every type in its folder does.</remarks>
public interface ICachedStoreSections
{
    void FetchStoreSections();

    /// <summary>Callers may reorder and remove the sections' products.</summary>
    List<StoreSectionData> GetStoreSections();
}
