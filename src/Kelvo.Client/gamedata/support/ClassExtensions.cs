using Newtonsoft.Json;

// Every file of the client is in its feature's namespace, a rule the architecture tests hold, so the support helpers live
// under the game data's rather than a namespace root of their own.
namespace com.kelvo.gamedata.support;

/// <summary>
/// Records to and from JSON text, with the serializer's default settings. There is no binary object-graph form: reading one
/// lets the data choose the types it builds, which is unsafe for anything that comes from outside, and nothing needs it; nor,
/// then, a binder of the type names that such a form stores.
/// </summary>
public static class ClassExtensions
{
    public static string StrSerialize<T>(this T obj) => JsonConvert.SerializeObject(obj);

    public static T? StrDeSerialize<T>(this string text) => JsonConvert.DeserializeObject<T>(text);
}
