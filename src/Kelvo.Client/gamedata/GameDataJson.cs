using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace com.kelvo.gamedata;

/// <summary>How game data is read from JSON: nulls and unknown members are passed over, and dates are UTC.</summary>
internal static class GameDataJson
{
    // One set serves every table: nothing changes it once it is made, and the reader's cache of member maps is safe for the
    // parse jobs that run side by side.
    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Ignore,

        // A key such as "$ref" in a downloaded table is data like any other, never an instruction to the reader.
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,

        // The game compares these dates with the clock's UTC time, and a date read as local would be off by the device's zone.
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,

        // A configuration text that happens to look like a date must stay as it was written.
        DateParseHandling = DateParseHandling.None,
        ContractResolver = new NullRowDropper(),
    };

    /// <summary>The value in the text, or null for a blank text; throws <see cref="JsonException"/> for a malformed one.</summary>
    public static T? Read<T>(string text)
        where T : class =>
        JsonConvert.DeserializeObject<T>(text, Settings);

    /// <summary>
    /// One member of the object in the text, read alone, so that its neighbours may have any shape; null when it is absent.
    /// Throws <see cref="JsonException"/> for a text that is no object, or a member of the wrong shape.
    /// </summary>
    public static T? ReadMember<T>(string text, string name)
        where T : class
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader).Property(name, StringComparison.Ordinal)?.Value.ToObject<T>(JsonSerializer.Create(Settings));
    }

    /// <summary>Extends "nulls are passed over" to the rows of a list, so that no lookup has to expect one.</summary>
    private sealed class NullRowDropper : DefaultContractResolver
    {
        protected override JsonArrayContract CreateArrayContract(Type objectType)
        {
            var contract = base.CreateArrayContract(objectType);
            if (contract.CollectionItemType is { IsValueType: false })
            {
                contract.OnDeserializedCallbacks.Add((collection, _) => DropNulls(collection));
            }

            return contract;
        }

        private static void DropNulls(object collection)
        {
            if (collection is not IList { IsFixedSize: false } rows || !rows.Contains(null))
            {
                return;
            }

            var kept = rows.OfType<object>().ToList();
            rows.Clear();
            kept.ForEach(row => rows.Add(row));
        }
    }
}
