using com.kelvo.file;

namespace com.kelvo.store;

/// <summary>A product's picture, which is fetched again only when the product changes.</summary>
public sealed class ProductPicture(Corners radius = default, int? size = null) : Component
{
    private readonly DownloadableImage _image = new();
    private StoreProduct? _product;

    /// <summary>Raised when the picture is up, which is within <see cref="Show"/> when it was fetched before.</summary>
    public event Action? Shown;

    public void Show(StoreProduct product)
    {
        if (product != _product)
        {
            _product = product;
            var (url, savePath) = product.GetImageURLAndSavePath(size ?? UtilityManager.instance.resManager.resData.productImageSize);
            _image.Clear();
            Node.Active = true;
            if (string.IsNullOrEmpty(url) || string.IsNullOrEmpty(savePath))
            {
                KelvoLogger.LogError(KelvoLoggerFeatureTypes.Store, "DownloadImage - Image path is null or empty");
                return;
            }

            _image.DownloadImage(url, savePath);
        }
    }

    protected override Node Build()
    {
        _image.OnImageDownloaded = _ => Shown?.Invoke();
        _image.OnDownloadFailed = path =>
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Store, $"failed to load texture {path} on product {_product?.Name}");
            Node.Active = false;
        };
        _image.OnTextureFailed = path =>
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Store, $"failed to load texture {path} on {_product?.Name}");
        return Photo(radius).Also(photo => photo.Placeholder = Rgba.Clear).With(_image).Node;
    }
}
