using com.kelvo.files;

namespace com.kelvo.store;

/// <summary>A product's picture, which is fetched again only when the product changes.</summary>
public sealed class ProductPicture(Corners radius = default, int? size = null) : Component
{
    private readonly DownloadableImage _image = new();
    private StoreProduct? _product;

    public void Show(StoreProduct product)
    {
        if (product != _product)
        {
            _product = product;
            var (url, savePath) = product.GetImageURLAndSavePath(size ?? UtilityManager.instance.resManager.resData.productImageSize);
            _image.Clear();
            _image.DownloadImage(url, savePath);
        }
    }

    protected override Node Build() => Photo(radius).Also(photo => photo.Placeholder = Rgba.Clear).With(_image).Node;
}
