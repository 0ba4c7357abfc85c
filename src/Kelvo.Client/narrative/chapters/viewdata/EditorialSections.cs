using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>A block of text in an article.</summary>
public sealed class EditorialTextData(string title, string subTitle, string body) : BaseTileData
{
    public string Title => title;

    public string SubTitle => subTitle;

    public string Body => body;
}

/// <summary>A picture in an article; its title is the credit.</summary>
public sealed class EditorialSingleImageData(short id, string title) : BaseTileData
{
    public short Id => id;

    public string Title => title;
}

/// <summary>A row of catalogue items in an article.</summary>
public sealed class EditorialItemsData(short[] itemIds) : BaseTileData
{
    public short[] ItemIds => itemIds;

    /// <summary>Where the item row was scrolled to, kept by its view so that it comes back there.</summary>
    public float ScrollPosition;
}

/// <summary>A button in an article; without an address it leads back to the map.</summary>
/// <remarks>It lies with the other section records, as every type of the game lies under com.kelvo.</remarks>
public sealed class EditorialCTAData(string ctaUrl, string ctaLabel, CTAAlignmentType alignmentType, CTAStyle ctaStyle)
    : BaseTileData
{
    /// <summary>The empty button: no address, no label, alignment and style unknown.</summary>
    public EditorialCTAData()
        : this("", "", CTAAlignmentType.Unknown, CTAStyle.Unknown)
    {
    }

    public string CtaUrl => ctaUrl;

    public string CtaLabel => ctaLabel;

    public CTAAlignmentType CtaAlignment => alignmentType;

    public CTAStyle CtaStyle => ctaStyle;
}
