using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace com.kelvo.content;

/// <summary>The folder that designers edit. A misspelt or missing member is an error that names its file and field.</summary>
public sealed class ContentFolder(string root)
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LetNullableMembersBeLeftOut } },
    };

    /// <summary>The copy that the build puts beside the program.</summary>
    public static ContentFolder Bundled { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root { get; } = root;

    public string Art => Path.Combine(Root, "art");

    public T Read<T>(string file)
    {
        try
        {
            using var stream = File.OpenRead(Path.Combine(Root, file));
            return JsonSerializer.Deserialize<T>(stream, Options) ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException error)
        {
            throw new ContentException($"{file}: {error.Path}: {error.Message}", error);
        }
        catch (IOException error)
        {
            throw new ContentException($"{file}: {error.Message}", error);
        }
    }

    /// <summary>The JSON files of a sub-folder, in the same order on every system.</summary>
    public IEnumerable<string> JsonFilesIn(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), "*.json")
            .Select(path => $"{folder}/{Path.GetFileName(path)}")
            .Order(StringComparer.Ordinal);

    private static void LetNullableMembersBeLeftOut(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property.IsSetNullable))
        {
            property.IsRequired = false;
        }
    }
}

/// <summary>A content file that cannot be read.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
