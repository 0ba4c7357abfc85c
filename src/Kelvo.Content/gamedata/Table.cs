/*
 * Serialises rows to finished bytes as soon as Of is called, so lazy sequences run there.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.kelvo.content;

/// <summary>One file of the JSON package: an object with a single list.</summary>
internal sealed record Table(string FileName, byte[] Json)
{
    public const string Active = "Active";

    /// <summary>
    /// Web defaults turn a row's GiftboxId into giftboxId. Dictionary keys are not converted, so
    /// the list keeps the exact name given to Of.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    public static Table Of(string name, IEnumerable<object> rows, string? listKey = null) =>
        new($"{name}.json", JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, object> { [listKey ?? name] = rows }, Options));
}
