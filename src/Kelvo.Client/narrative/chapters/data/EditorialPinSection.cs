using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>One block of an article; which members count depends on its type.</summary>
public sealed partial class EditorialPinSection
{
    public EditorialType Type { get; set; }

    [JsonProperty("sectionId")]
    public short Id { get; set; }

    public string Title { get; set; } = "";
    public string Subtitle { get; set; } = "";
    public string Body { get; set; } = "";

    [JsonProperty("credit")]
    public string ImageCredit { get; set; } = "";

    public short VideoVersion { get; set; }
    public string VideoFormat { get; set; } = "";
    public string WatchButtonCta { get; set; } = "";
    public string CtaUrl { get; set; } = "";
    public string CtaLabel { get; set; } = "";
    public CTAAlignmentType CtaAlignment { get; set; }
    public CTAStyle CtaStyle { get; set; }
    public short[] ItemIds { get; set; } = [];

    /// <summary>The version of the picture or of the video's still; -1 for a section that has neither.</summary>
    [JsonIgnore]
    public short ImageVersion => Type switch
    {
        EditorialType.VIDEO => VideoBannerImageVersion,
        EditorialType.IMAGE => PictureVersion,
        _ => -1,
    };

    [JsonProperty("imageVersion")]
    private short PictureVersion { get; set; }

    [JsonProperty("videoBannerImageVersion")]
    private short VideoBannerImageVersion { get; set; }
}

/// <summary>What a section of an article shows.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), Unknown, true)]
public enum EditorialType
{
    Unknown = 0,

    [EnumMember(Value = "paragraph")]
    PARAGRAPH = 1,

    [EnumMember(Value = "image")]
    IMAGE = 2,

    [EnumMember(Value = "video")]
    VIDEO = 3,

    [EnumMember(Value = "carousel")]
    CAROUSEL = 4,

    [EnumMember(Value = "catalogueItems")]
    ITEMS = 5,

    [EnumMember(Value = "cta")]
    CTA = 6,
}

/// <summary>Where an article's button stands.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), Unknown, true)]
public enum CTAAlignmentType : byte
{
    Unknown = 0,

    [EnumMember(Value = "left")]
    LEFT = 1,

    [EnumMember(Value = "center")]
    CENTER = 2,
}

/// <summary>The colours of an article's button.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), Unknown, true)]
public enum CTAStyle : byte
{
    Unknown = 0,

    [EnumMember(Value = "dark")]
    DARK = 1,

    [EnumMember(Value = "light")]
    LIGHT = 2,
}
