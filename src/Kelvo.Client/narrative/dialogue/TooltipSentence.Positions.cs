using Newtonsoft.Json;

namespace com.kelvo.narrative;

public sealed partial class TooltipSentence
{
    /// <summary>Where on the screen a tooltip line is placed.</summary>
    [JsonConverter(typeof(SafeStringEnumConverter), UPPER_BOTTOM)]
    public enum Positions
    {
        TOP = 0,
        BOTTOM = 1,
        UPPER_BOTTOM = 2,
    }
}
