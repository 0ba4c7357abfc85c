namespace com.kelvo.content;

/// <summary>Dresses a model for a brief. The same seed always gives the same look.</summary>
public sealed class Stylist(World world)
{
    private const int Attempts = 24;

    /// <summary>A look that could be submitted. Less flair, from 1 down to 0, makes for more careless choices.</summary>
    public Outfit Dress(Challenge challenge, int seed, double flair = 1) =>
        TryDress(challenge, world.OfferedIn(challenge), seed, flair)
        ?? throw new ContentException($"No look meets the challenge \"{challenge.Name}\".");

    /// <summary>Null when the wardrobe cannot meet the brief. With full flair the bonus requirements count as well.</summary>
    public Outfit? TryDress(Challenge challenge, IEnumerable<Item> wardrobe, int seed, double flair = 1)
    {
        var rail = wardrobe.ToList();
        var random = new Random(seed);
        var requirements = challenge.Requirements.Where(requirement => !requirement.Bonus || random.NextDouble() < flair).ToList();
        return Enumerable.Range(0, Attempts)
            .Select(attempt => new Fitting(world.Catalogue, challenge, rail, random, flair - (double)attempt / Attempts))
            .Select(fitting => fitting.Complete(requirements))
            .FirstOrDefault(outfit => outfit is not null);
    }
}
