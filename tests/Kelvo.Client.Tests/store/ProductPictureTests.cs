/*
 * Checks that a product tile remembers no failed download, by filling it twice with the same
 * product while the server's answer changes from a 404 to a picture.
 */
using com.kelvo.store;
using com.kelvo.tests.files;

namespace com.kelvo.tests.store;

public sealed class ProductPictureTests : FileTest
{
    [Fact]
    public void APictureThatDidNotComeIsAskedForAgainWhenItsTileIsFilledAgain()
    {
        var product = new StoreProduct { Id = 12, productImageVersion = 3 };
        var path = product.GetImageURLAndSavePath(256).Url;
        var picture = Spawn(new ProductPicture(size: 256));
        Server.On($"GET /assets{path}", status: 404);
        picture.Show(product);
        Run(1);
        // A tile without its picture is hidden, so the second filling must also make it visible
        // again.
        Assert.False(picture.Node.Active);

        Publish(path, Png());
        picture.Show(product);
        Run(1);

        Assert.Equal(2, DownloadsOf(path));
        Assert.True(picture.Node.Active);
        Assert.NotNull(picture.Node.GetInChildren<Picture>()!.Sprite);
    }
}
