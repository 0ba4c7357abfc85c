namespace com.kelvo.debug;

/// <summary>Runs the catalogue sort test once, when it first starts.</summary>
public sealed class CatalogItemComparerTestRunner : Component
{
    private readonly CatalogItemComparerTester sortingtester = new();

    public bool showAllProperties = true;

    protected override void OnStart() => sortingtester.RunTest(sortingtester.CreateCatalogItems(), showAllProperties);
}
