/*
 * Finds drawings by their slash-separated path under the folder, without extension, and keeps each
 * once parsed.
 */
using System.Collections.Concurrent;

namespace com.kelvo.content.art;

/// <summary>The drawings of an art folder, each parsed once.</summary>
internal sealed class DrawingLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, Drawing> _drawings = new();

    /// <summary>
    /// Threads asking at once may both parse, but all get the one stored drawing. A failed load
    /// stores nothing, so the next request tries again.
    /// </summary>
    public Drawing this[string cut] => _drawings.GetOrAdd(cut, Load);

    public IEnumerable<string> Cuts => Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    private Drawing Load(string cut)
    {
        string file = Path.Combine(folder, cut + ".svg");
        return File.Exists(file) ? new Drawing(file) : throw new InvalidDataException($"there is no drawing {cut}.svg");
    }
}
