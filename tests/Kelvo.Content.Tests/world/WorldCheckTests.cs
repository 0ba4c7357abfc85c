/*
 * Shows that the bundled world passes its own checks and that a single mistake in its files is
 * caught at the right stage. Spoil copies the world into a temporary folder and changes one text
 * there. A mistake that cannot be read stops the World constructor with a ContentException, while
 * one that can be read loads and is then reported by WorldCheck, through Data for the entries and
 * Drawings for the art. The tests compare the reports by their text, so a change of wording there
 * has to be followed here.
 */
using com.kelvo.content;

namespace com.kelvo.tests.world;

public sealed class WorldCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each row of a theory spoils a
    /// folder of its own.
    /// </summary>
    private readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory("kelvo-world-");

    public void Dispose() => _copy.Delete(recursive: true);

    [Fact]
    public void TheSampleWorldIsSound()
    {
        var world = World.Bundled;
        var library = new AssetLibrary(world);
        var calendar = new Calendar(world.Programme, Calendar.Always);
        // The clock stands at Calendar.Always throughout: what is open then, and the chapters that
        // close only after it, decide which paths are asked for.
        var firstSight = new AssetPaths(world).FirstSight(
            calendar.OpenAt(Calendar.Always), world.Chapters.Where(chapter => Calendar.Always < chapter.ClosesAt(calendar)));

        Assert.Empty(new WorldCheck(world).Data());
        Assert.Empty(new WorldCheck(world).Drawings());
        Assert.All(firstSight, path => Assert.NotNull(library.Find(path)));

        // The films drawn ahead are the ones that the client asks for.
        string[] films = [.. world.Chapters.SelectMany(AssetPaths.Films), .. world.Adverts.Select(AssetPaths.Film)];
        // One path written out in full pins the format, and shows that the list is not empty,
        // which would let the checks below pass on nothing.
        Assert.Contains("/branded_chapter_pin_sections/11/1/bcpsv_11_v1.webp", films);
        // The films have to come last among the paths and in this order, those of the chapters
        // before those of the adverts.
        Assert.Equal(films, firstSight.TakeLast(films.Length));
        Assert.All(films, path => Assert.NotNull(library.Find(path)));
    }

    /// <summary>
    /// Each row names a file, the text to find, the text to put in its place and a part of the
    /// report expected. The spoilt file must still load, or the World constructor throws before the
    /// check runs. A row whose text is no longer found leaves the world sound, so no problem is
    /// reported and the row fails.
    /// </summary>
    [Theory]
    [InlineData("items/tops.json", "\"Calder Works\"", "\"Caldor\"", "items/tops.json: item 148: brand: there is no \"Caldor\"")]
    [InlineData("cuts.json", "\"Bags\", \"z\": 900", "\"Bags\", \"z\": 600", "cuts.json: bags/tote: z: 600 is also that of jackets/blazer")]
    [InlineData("cuts.json", "\"z\": 2000", "\"z\": 2001", "z: 2001 belongs to the model")]
    [InlineData("levels.json", "\"giftBox\": 6", "\"giftBox\": 66", "levels.json: level 5: giftBox: there is no \"66\"")]
    [InlineData("giftboxes.json", "\"charges\": 3}]", "\"charges\": 3}, {\"type\": \"RandomItems\", \"items\": [219]}]",
        "tables/races.json: race 1, rank 1: reward.giftBoxId: the race screen shows only")]
    [InlineData("events.json", "{\"item\": 275}", "{\"item\": 274}",
        "items: item 274: reward: is given more than once on one player's road: items: owned from the start; events.json: Midnight Gala.")]
    [InlineData("giftboxes.json", "\"SpecificItems\", \"items\": [196]", "\"SpecificItems\", \"items\": [308]",
        "item 308: reward: is given more than once on one player's road: chapter 1: pin 2, stage 4; tables/narrativeQuests.json")]
    [InlineData("giftboxes.json", "\"SpecificConsumables\", \"items\": [133], \"charges\": 3", "\"SpecificItems\", \"items\": [144]",
        "tables/races.json: race 1: reward: comes again and again, so it cannot give item 144.")]
    [InlineData("store.json", "[145, 303, 242], \"limit\": 1", "[145, 303, 242], \"limit\": 2",
        "store.json: product 21: reward: comes again and again")]
    [InlineData(Programme.RotationFile, "[\"bags/basket\"]", "[\"shoes/pumps\"]", "Market Morning: requirements: no look")]
    [InlineData(
        Programme.RotationFile, "\"coverSeed\": 4,", "\"coverSeed\": 4, \"opensAfter\": \"1.00:00:00\",", "Market Morning: opensAfter")]
    [InlineData("tables/narrativeQuests.json", "\"experience\": 5", "\"experience\": 0", "Under the Door, stage 8: stageType: lacks")]
    [InlineData("tables/narrativeQuests.json", "[250, 0, 0]", "[250]", "Under the Door, stage 7: stageType: lacks")]
    [InlineData("chapters/regatta-week.json", "\"drawing\": \"harbour\"", "\"drawing\": \"old-town\"",
        "chapters: drawing old-town: pictures: is the envelope or map of chapters 1, 2.")]
    public void AMistakeIsReportedWithItsFileAndField(string file, string right, string wrong, string report)
    {
        var world = new World(Spoil(file, right, wrong));

        // Only one problem has to match, since one mistake may be reported from several places.
        Assert.Contains(new WorldCheck(world).Data(), problem => problem.Contains(report));
    }

    /// <summary>
    /// These mistakes are an unknown field, an id used twice and a cut that does not exist. For the
    /// second, item 149 becomes another 148, and the report names that id.
    /// </summary>
    [Theory]
    [InlineData("\"brand\"", "\"brnad\"", "items/tops.json: $[0].brnad")]
    [InlineData("\"id\": 149", "\"id\": 148", "items/tops.json: item 148: id")]
    [InlineData("tops/tee", "tops/tea", "items/tops.json: item 148: art.cut")]
    public void AnUnreadableEntryStopsTheLoad(string right, string wrong, string report)
    {
        var error = Assert.Throws<ContentException>(() => new World(Spoil("items/tops.json", right, wrong)));

        Assert.StartsWith(report, error.Message);
    }

    [Fact]
    public void AMissingDrawingIsReportedAndNotServed()
    {
        // The box still loads with a drawing that does not exist; only the check of the drawings
        // and the library notice it.
        var world = new World(Spoil("giftboxes.json", "props/gift-box", "props/hat-box"));

        Assert.Contains(new WorldCheck(world).Drawings(), problem => problem.StartsWith("giftboxes.json: box 1: art:"));
        Assert.Null(new AssetLibrary(world).Find(AssetPaths.Lid(world.GiftBoxes[0])));
    }

    /// <summary>A copy of the sample world with one text replaced in one file.</summary>
    private ContentFolder Spoil(string file, string right, string wrong)
    {
        var source = ContentFolder.Bundled.Root;
        foreach (var path in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders such as items and tables, which the content is
            // looked up by.
            var target = Path.Combine(_copy.FullName, Path.GetRelativePath(source, path));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // The copy does not overwrite, so a second call of Spoil in one test would throw here.
            File.Copy(path, target);
        }

        var folder = new ContentFolder(_copy.FullName);
        var spoilt = Path.Combine(folder.Root, file);
        // Every occurrence is replaced, not just the first, so the text to find must be long
        // enough to hit only what is meant.
        File.WriteAllText(spoilt, File.ReadAllText(spoilt).Replace(right, wrong));
        return folder;
    }
}
