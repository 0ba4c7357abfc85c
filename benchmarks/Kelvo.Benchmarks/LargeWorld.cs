/*
 * Builds the content for the large-catalogue scenario: the bundled files are copied first, one
 * generated file of skirts is added, and the folder is then opened as a World.
 */
using System.Text.Json;
using com.kelvo.content;

namespace com.kelvo.benchmarks;

/// <summary>A copy of the sample world with a great many more skirts.</summary>
internal static class LargeWorld
{
    private const int FirstId = 1000;

    public static World Write(string folder, int items)
    {
        var source = ContentFolder.Bundled.Root;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            AtomicFile.WriteAllBytes(Path.Combine(folder, Path.GetRelativePath(source, file)), File.ReadAllBytes(file));
        }

        var skirts = World.Bundled.Catalogue.Items.Where(item => item.Category == "Skirts").ToList();
        // Ids run from 1000, so 30,000 items end at 30,999. The price follows from the id: 1000
        // gives 100 + 200 = 300 dollars, within 100 to 499. The query is lazy and runs during
        // serialisation.
        var copies = Enumerable.Range(FirstId, items).Select(id => (Id: id, Like: skirts[id % skirts.Count])).Select(copy => new
        {
            copy.Id,
            name = $"{copy.Like.Name} {copy.Id}",
            copy.Like.Brand,
            art = new { copy.Like.Art.Cut, copy.Like.Art.Fabric, copy.Like.Art.Palette },
            price = new { dollars = 100 + copy.Id % 400 },
        });
        File.WriteAllText(Path.Combine(folder, "items", "generated.json"), JsonSerializer.Serialize(copies, JsonSerializerOptions.Web));
        return new World(new ContentFolder(folder));
    }
}
