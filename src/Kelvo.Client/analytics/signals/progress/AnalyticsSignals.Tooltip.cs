namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Lines of dialogue in the tutorial, the quests and the chapters.</summary>
    public static class Tooltip
    {
        public static readonly Signal<Tooltip_Dismissed_Data> ON_TOOLTIP_DISMISSED = new();
        public static readonly Signal<Tooltip_Text_Revealed_Data> ON_TOOLTIP_TEXT_REVEALED = new();

        /// <summary>Whose dialogue it is: the tutorial's, a narrative quest's or a branded chapter's.</summary>
        public enum Types
        {
            Tutorial,
            NQ,
            BC,
        }

        public sealed class Tooltip_Dismissed_Data(string? _name, string? _message, Types type) : UnnamedEventData("Tooltip")
        {
            public Types Type { get; set; } = type;

            public override EventMap BackendData =>
                new() { ["name"] = _name, ["tooltip_text"] = _message, ["tooltip_type"] = Type.ToString() };
        }

        public sealed record Tooltip_Text_Revealed_Data(string? name, string tooltipText);
    }
}
