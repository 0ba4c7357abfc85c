using com.kelvo.file;

namespace com.kelvo.store;

/// <summary>A product's picture, which is fetched again when the product changes or when its picture did not come.</summary>
public sealed class ProductPicture(Corners radius = default, int? size = null) : Component
{
    private readonly DownloadableImage _image = new();
    private StoreProduct? _product;

    /// <summary>Raised when the picture is up, which is within <see cref="Show"/> when it was fetched before.</summary>
    public event Action? Shown;

    // A tile is refilled with the same product after every purchase and every loaded advert: asking for the same file again
    // would blank the picture until the file had been read once more, so the picture in view stays.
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

    // The engine's sprites carry no pixels per unit: a picture sizes its sprite by its own rectangle, so every tile's sprite is
    // made alike, the currency tile's too.
    protected override Node Build()
    {
        _image.OnImageDownloaded = _ => Shown?.Invoke();
        _image.OnDownloadFailed = OnDownloadFailed;
        _image.OnTextureFailed = OnTextureFailed;
        return Photo(radius).Also(photo => photo.Placeholder = Rgba.Clear).With(_image).Node;
    }

    // A product whose picture did not come is forgotten, so that the next fill of its tile asks for it again.
    private void OnDownloadFailed(string path)
    {
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Store, $"failed to load texture {path} on product {_product?.Name}");
        (Node.Active, _product) = (false, null);
    }

    private void OnTextureFailed(string path)
    {
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Store, $"failed to load texture {path} on {_product?.Name}");
        _product = null;
    }
}
