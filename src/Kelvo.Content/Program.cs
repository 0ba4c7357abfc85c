/*
 * Runs one job on the content folder, chosen by the command line: checking data and drawings,
 * writing contact sheets, writing the built-in pictures, or a preview. Main picks the folder,
 * builds the world or studio that the job needs, and returns the job's result as the exit code. A
 * ContentException on the way ends as a message and code 1.
 */
using com.kelvo.content.art;

namespace com.kelvo.content;

/// <summary>The designers' tools. Run from the repository's root they read its content folder, so an edit needs no build.</summary>
internal static class Program
{
    private const int LooksOnSheets = 30;
    private const int BuiltInCoverSize = 1024;

    private static int Main(string[] args)
    {
        // The test is made against the working directory; where that has no content folder, the
        // bundled one is read.
        var folder = Directory.Exists("content") ? new ContentFolder("content") : ContentFolder.Bundled;
        try
        {
            // Patterns match the exact number of words, so "sheet" with no directory or with two
            // filters falls through to Usage; only "preview" takes a tail of any length.
            return args switch
            {
                ["check"] => Check(new World(folder)),
                ["sheet", var output] => Sheets(new World(folder), output, filter: ""),
                ["sheet", var output, var filter] => Sheets(new World(folder), output, filter),
                ["guides", var output] => Guides(new World(folder), output),
                ["preview", .. var rest] => PreviewCommand.Run(new Studio(folder.Art), rest),
                _ => Usage(),
            };
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static int Check(World world)
    {
        var check = new WorldCheck(world);
        List<string> problems = [.. check.Data(), .. check.Drawings()];
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{world.Catalogue.Items.Count} items, {world.Programme.All.Count()} challenges, {problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }

    private static int Sheets(World world, string output, string filter)
    {
        var studio = new Studio(world.Folder.Art);
        var photographer = new Photographer(world, studio);
        // Filtering comes before Take, so these are the first 30 photoshoots, not the photoshoots
        // among the first 30 challenges. The query is lazy: looks are composed only when spread
        // into the list below.
        var looks = world.Programme.Rotation
            .Where(challenge => challenge.Type == ChallengeType.Photoshoot)
            .Take(LooksOnSheets)
            .Select(challenge => photographer.Compose(photographer.CoverOutfit(challenge), challenge.Type));
        Directory.CreateDirectory(output);
        ContactSheets.Write(studio, output, world.Catalogue.Items.Select(item => item.Art).Where(photographer.CanDraw), [.. looks], filter);
        return 0;
    }

    /// <summary>The pictures that the game carries: the guides, their set, and the covers of the tutorial's challenges.</summary>
    private static int Guides(World world, string output)
    {
        var studio = new Studio(world.Folder.Art);
        var photographer = new Photographer(world, studio);
        new Portraits(world, photographer, studio).WriteBuiltIn(output);
        foreach (var challenge in world.Programme.Standing.Where(challenge => challenge.IsTutorial))
        {
            File.WriteAllBytes(Path.Combine(output, $"ch_{challenge.Id}.jpg"), photographer.Cover(challenge, BuiltInCoverSize));
        }

        return 0;
    }

    private static int Usage()
    {
        Console.Error.WriteLine("Commands: check | sheet DIR [FILTER] | guides DIR | preview OUT.png [OPTIONS] LOOK...");
        return 2;
    }
}
