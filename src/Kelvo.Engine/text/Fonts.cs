namespace com.kelvo.engine;

/// <summary>The font families that text can be set in. If none is registered, those of the built-in "fonts" folder are.</summary>
public static class Fonts
{
    private const int WrongSlantPenalty = 1000;

    private static readonly List<FontFace> Faces = [];

    /// <summary>Adds a font file to a family; the file tells its weight and slant. Adding it again does nothing.</summary>
    public static void Register(string family, string path)
    {
        if (!Faces.Exists(face => face.Family == family && face.Path == path))
        {
            Faces.Add(new FontFace(family, path));
        }
    }

    /// <summary>Registers every <c>Family-Style.ttf</c> of a folder, in alphabetical order.</summary>
    public static void RegisterFolder(string folder)
    {
        foreach (var path in Directory.GetFiles(folder, "*.ttf").Order(StringComparer.Ordinal))
        {
            Register(Path.GetFileNameWithoutExtension(path).Split('-')[0], path);
        }
    }

    /// <summary>The nearest face of the family, or of the first family when that one is unknown.</summary>
    internal static FontFace Find(string family, int weight, bool italic)
    {
        if (Faces.Count == 0)
        {
            RegisterFolder(Path.Combine(App.BuiltInFolder, "fonts"));
        }

        return Nearest(weight, italic, face => face.Family == family) ?? Nearest(weight, italic, face => face.Family == Faces[0].Family)!;
    }

    /// <summary>The wanted face if it has the character, else the most alike that does.</summary>
    internal static FontFace Covering(int codePoint, FontFace wanted) => wanted.Has(codePoint) ? wanted : Substitute(codePoint, wanted);

    private static FontFace Substitute(int codePoint, FontFace wanted) =>
        Nearest(wanted.Weight, wanted.Italic, face => face.Has(codePoint)) ?? wanted;

    private static FontFace? Nearest(int weight, bool italic, Func<FontFace, bool> qualifies) =>
        Faces.Where(qualifies).MinBy(face => Math.Abs(face.Weight - weight) + (face.Italic == italic ? 0 : WrongSlantPenalty));
}
