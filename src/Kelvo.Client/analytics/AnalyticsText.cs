using System.Collections;
using System.Globalization;
using System.Web;

namespace com.kelvo.analytics;

/// <summary>How analytics spell values as text, whatever the player's locale.</summary>
public static class AnalyticsText
{
    /// <summary>Form encoding: "+" for a space, lower-case escapes for the bytes of anything unsafe.</summary>
    public static string? UrlEncode(string? text) => HttpUtility.UrlEncode(text);

    /// <summary>The value's text; empty for null, and the items between commas for a list.</summary>
    public static string Of(object? value) => value switch
    {
        string text => text,
        IEnumerable items => string.Join(", ", items.Cast<object?>().Select(Of)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>The title, then " | label: value" for each detail.</summary>
    internal static string Breadcrumb(string title, IEnumerable<KeyValuePair<string, object?>> details, string nullText = "") =>
        title + string.Concat(details.Select(detail => $" | {detail.Key}: {(detail.Value is null ? nullText : Of(detail.Value))}"));
}
