using System.Xml;
using System.Xml.Linq;

namespace com.kelvo.content.art;

/// <summary>One parsed SVG file, with its elements indexed by id.</summary>
internal sealed class Drawing
{
    private readonly Dictionary<string, XElement> _byId = [];

    public Drawing(string file)
    {
        try
        {
            Root = XDocument.Load(file, LoadOptions.SetLineInfo | LoadOptions.SetBaseUri).Root!;
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }

        foreach (XElement element in Root.Descendants())
        {
            if (element.Text("id") is { } id && !_byId.TryAdd(id, element))
            {
                throw element.Fault($"the id \"{id}\" is used twice");
            }
        }
    }

    public XElement Root { get; }

    public XElement? Find(string id) => _byId.GetValueOrDefault(id);

    /// <summary>The top-level elements of one layer; those that name none make up the garment itself.</summary>
    public IEnumerable<XElement> Layer(string? name) =>
        Root.Elements().Where(element => element.Name.LocalName is not ("defs" or "title") && element.Text("data-layer") == name);
}
