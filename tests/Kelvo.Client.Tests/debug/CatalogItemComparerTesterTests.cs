using com.kelvo.debug;

namespace com.kelvo.tests.debug;

public sealed class CatalogItemComparerTesterTests : ClientTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSortTestLeavesTheSamplesInTheirExpectedGroups(bool detailed)
    {
        var tester = new CatalogItemComparerTester();
        var items = tester.CreateCatalogItems();

        tester.RunTest(items, detailed);

        Assert.Equal("AAAABBCDEFFGHI", string.Concat(items.Select(item => item.Name.Split("||")[1])));
    }
}
