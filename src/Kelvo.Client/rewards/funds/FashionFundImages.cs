using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.rewards;

/// <summary>A fund's icon, not full and full.</summary>
public sealed record FashionFundIconImages(
    int FundEmptyIconVersion, int FundFullIconVersion, ITextureProvidable Empty, ITextureProvidable Full)
    : FashionFundImages(Empty, Full);

/// <summary>The main image of a fund's details, full and not full.</summary>
public sealed record FashionFundDetailsMainImages(
    int FundFullImageVersion, int FundEmptyImageVersion, ITextureProvidable Empty, ITextureProvidable Full)
    : FashionFundImages(Empty, Full);

/// <summary>A picture of a fund in its two states: its icon, or the image of its details.</summary>
/// <remarks>
/// The icon and the details image differ only in their prefixes and resolution, so the two share the work. Records, whose members
/// are read-only: a fund's pictures are fixed once its definition is loaded.
/// </remarks>
public abstract record FashionFundImages(ITextureProvidable Empty, ITextureProvidable Full)
{
    private const string FASHION_FUND_REMOTE_ASSET_FOLDER = "fashion_funds";
    private const string FASHION_FUND_LOCAL_ASSET_FOLDER = "fashion_funds";
    private const string ICON_EXTENTION = "png";
    private const string IMAGE_EXTENTION = "png";
    private const string EMPTY_ICON_PREFIX = "ffeicon";
    private const string FULL_ICON_PREFIX = "ffficon";
    private const string EMPTY_IMAGE_PREFIX = "ffeim";
    private const string FULL_IMAGE_PREFIX = "fffim";
    private const int ICON_RESOLUTION = 184;
    private const int IMAGE_RESOLUTION = 356;

    public static FashionFundIconImages IconsOf(FashionFundJSONData fund) => new(
        fund.fundEmptyIconVersion,
        fund.fundFullIconVersion,
        Provider(fund.id, EMPTY_ICON_PREFIX, fund.fundEmptyIconVersion, ICON_RESOLUTION, ICON_EXTENTION),
        Provider(fund.id, FULL_ICON_PREFIX, fund.fundFullIconVersion, ICON_RESOLUTION, ICON_EXTENTION));

    public static FashionFundDetailsMainImages DetailsOf(FashionFundJSONData fund) => new(
        fund.fundFullImageVersion,
        fund.fundEmptyImageVersion,
        Provider(fund.id, EMPTY_IMAGE_PREFIX, fund.fundEmptyImageVersion, IMAGE_RESOLUTION, IMAGE_EXTENTION),
        Provider(fund.id, FULL_IMAGE_PREFIX, fund.fundFullImageVersion, IMAGE_RESOLUTION, IMAGE_EXTENTION));

    public void Download()
    {
        Empty.DownloadTexture();
        Full.DownloadTexture();
    }

    public void Apply(Picture picture, bool isFull) => (isFull ? Full : Empty).ApplyTexture(picture);

    private static TextureProvider Provider(int id, string prefix, int version, int resolution, string extension)
    {
        return new TextureProvider(PathOf(FASHION_FUND_REMOTE_ASSET_FOLDER), PathOf(FASHION_FUND_LOCAL_ASSET_FOLDER));

        string PathOf(string folder) => $"/{folder}/{id}/{version}/{prefix}_{id}_v{version}_f2_s{resolution}.{extension}";
    }
}
