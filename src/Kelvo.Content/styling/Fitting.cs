/*
 * Builds one outfit greedily, with no backtracking. Complete picks a model, then fills the shared
 * list _worn: starting garments, then items for each requirement, then items for bare body zones,
 * then optional touches. Best scores the candidates against what is already worn and PutOn adds
 * the winner, so every choice narrows the later ones. A failed attempt leaves its items in _worn,
 * so each attempt needs a new instance. Random draws come from one shared sequence, so reordering
 * steps changes the look that a seed gives.
 */
namespace com.kelvo.content;

/// <summary>One attempt at a look: what the brief demands first, then what covers the model, then the finishing touches.</summary>
internal sealed class Fitting(Catalogue catalogue, Challenge challenge, IReadOnlyList<Item> rail, Random random, double flair)
{
    private const double LeastWhim = 0.22;
    private const double CarelessWhim = 2;
    private const double GoodEnoughFit = 0.7;
    private const double AffordableDiscord = 0.1;
    private const double OwnHairColorChance = 0.7;
    private const double StoryBackgroundChance = 0.7;

    private readonly Critic _critic = new(catalogue);
    private readonly List<Item> _worn = [];

    /// <summary>
    /// The upper bound of the random share in a score: 0.22 at flair 1, 1.22 at flair 0.5. Stylist
    /// lowers flair with each attempt, even below 0, which raises it further.
    /// </summary>
    private double Whim => LeastWhim + CarelessWhim * (1 - flair);

    public Outfit? Complete(IReadOnlyList<Requirement> requirements)
    {
        var models = rail.Where(item => catalogue.KindOf(item) == ItemKind.Model).ToArray();
        if (models.Length == 0)
        {
            return null;
        }

        var model = random.GetItems(models, 1)[0];
        // Starting garments go on without the GoTogether check, but all that Best picks later must
        // go with them.
        _worn.AddRange(rail.Where(item => challenge.StartingItems.Contains(item.Id) && catalogue.KindOf(item) == ItemKind.Garment));
        // A requirement that 2 items satisfy goes before one that 40 do, while little is worn that
        // could rule those 2 out.
        var narrowestFirst = requirements.OrderBy(requirement => rail.Count(item => requirement.Accepts(item, catalogue)));
        if (!narrowestFirst.All(Meet) || !ZonesToCover().All(Cover))
        {
            return null;
        }

        AddFinishingTouches();
        return new Outfit([WithBody(model), .. ChooseHair(model), .. ChooseBackground(), .. _worn.Select(WithVariation)]);
    }

    private BodyZone[] ZonesToCover() => challenge.Type == ChallengeType.Photoshoot ? Enum.GetValues<BodyZone>() : [BodyZone.Top];

    private bool Meet(Requirement requirement)
    {
        // One item may not be enough, so items are added until the requirement is met or Best
        // finds none that goes with the rest.
        while (!requirement.IsMetBy(_worn, catalogue))
        {
            if (!PutOn(Best(item => requirement.Accepts(item, catalogue))))
            {
                return false;
            }
        }

        return true;
    }

    private bool Cover(BodyZone zone)
    {
        bool Covers(Item item) => catalogue.CategoryOf(item).Covers.Contains(zone);
        // A zone that an earlier item already covers gets nothing more.
        return _worn.Any(Covers) || PutOn(Best(Covers));
    }

    private void AddFinishingTouches()
    {
        foreach (var category in catalogue.Categories)
        {
            // Outside photoshoots the root raises the odds: a popularity of 0.25 gives a chance of
            // 0.5.
            var chance = challenge.Type == ChallengeType.Photoshoot ? category.Popularity : Math.Sqrt(category.Popularity);
            if (random.NextDouble() < chance)
            {
                // The result is ignored because a touch is optional. Makeup skips the worth test.
                PutOn(Best(item => item.Category == category.Name && (category.Kind == ItemKind.Makeup || IsWorthAdding(item))));
            }
        }
    }

    /// <summary>
    /// At flair 1 a touch needs a fit of 0.7 and may cost 0.1 of harmony; at flair 0.5, 0.35 and
    /// 0.6.
    /// </summary>
    private bool IsWorthAdding(Item touch) =>
        Critic.Fit(touch, challenge) >= GoodEnoughFit * flair
        && _critic.Harmony(_worn) - _critic.Harmony(_worn.Append(touch)) <= AffordableDiscord + (1 - flair);

    private bool PutOn(Item? item)
    {
        if (item is not null)
        {
            _worn.Add(item);
        }

        return item is not null;
    }

    /// <summary>
    /// Null when no candidate is left, which PutOn turns into false.
    /// </summary>
    private Item? Best(Func<Item, bool> wanted) =>
        rail.Where(item => wanted(item) && _worn.All(worn => GoTogether(item, worn)))
            .MaxBy(item => Merit(item) + Whim * random.NextDouble());

    private double Merit(Item item) => Critic.Fit(item, challenge) + _critic.Harmony(_worn.Append(item));

    /// <summary>
    /// Avoidance is checked both ways, since either item's cut may be the one that lists the other.
    /// </summary>
    private bool GoTogether(Item item, Item other) =>
        !Catalogue.Conflict(catalogue.CategoryOf(item), catalogue.CategoryOf(other)) && !Avoids(item, other) && !Avoids(other, item);

    private bool Avoids(Item item, Item other) =>
        catalogue.CutOf(item) is { } cut && (cut.Avoid.Contains(other.Category) || cut.Avoid.Contains(other.Art.Cut));

    private WornItem WithBody(Item model)
    {
        var bodies = catalogue.Variations.Bodies;
        var body = challenge.Type == ChallengeType.Photoshoot ? bodies[random.Next(bodies.Count)] : catalogue.DefaultBody;
        return new WornItem(model.Id, body.Id);
    }

    private WornItem WithVariation(Item item)
    {
        var variations = catalogue.VariationsOf(item);
        return new WornItem(item.Id, variations.Count == 0 ? 0 : variations[random.Next(variations.Count)].Id);
    }

    private IEnumerable<WornItem> ChooseHair(Item model)
    {
        var flattened = _worn.SelectMany(item => item.SwapHair).Select(swap => swap.From).ToHashSet();
        var ownColor = random.NextDouble() < OwnHairColorChance ? model.DefaultHair?.VariationId : null;
        // An Unavailable entry with variation 0 rules out every colour of that hair. When ownColor
        // is null, fit plus a random share decides.
        return rail
            .Where(item => catalogue.KindOf(item) == ItemKind.Hair && !flattened.Contains(item.Id))
            .SelectMany(hair => hair.HairColors, (hair, color) => new WornItem(hair.Id, color))
            .Where(hair => !model.Unavailable.Contains(hair) && !model.Unavailable.Contains(hair with { VariationId = 0 }))
            .OrderByDescending(hair => hair.VariationId == ownColor)
            .ThenByDescending(hair => Critic.Fit(catalogue[hair.ItemId], challenge) + random.NextDouble())
            .Take(1);
    }

    private IEnumerable<WornItem> ChooseBackground()
    {
        var followsStory = flair >= 1 || random.NextDouble() < StoryBackgroundChance;
        return rail
            .Where(item => catalogue.KindOf(item) == ItemKind.Background)
            .OrderByDescending(item => followsStory && item.Id == challenge.Background)
            .ThenByDescending(item => Critic.Fit(item, challenge) + Whim * random.NextDouble())
            .Take(1)
            .Select(item => new WornItem(item.Id));
    }
}
