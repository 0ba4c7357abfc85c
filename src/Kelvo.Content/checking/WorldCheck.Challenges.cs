/*
 * Checks the standing challenges and those of the rotation. CheckChallenges applies the rules that
 * differ, an id range for the first and no opening time for the second, and passes both kinds to
 * CheckChallenge. That compares words and ids with the known ones, then has a Stylist try to dress
 * a look. The trial depends on the checks before it, so new ones belong above it.
 */
namespace com.kelvo.content;

public sealed partial class WorldCheck
{
    private void CheckChallenges()
    {
        CheckUnique(Programme.StandingFile, world.Programme.Standing.Select(challenge => challenge.Id));
        foreach (var challenge in world.Programme.Standing)
        {
            var findings = In(Programme.StandingFile, challenge.Name);
            // The upper bound is excluded, so a standing id cannot fall among the scheduled ones.
            findings.Unless(
                challenge.Id is >= Programme.FirstStandingId and < Programme.FirstScheduledId,
                "id",
                $"must be at least {Programme.FirstStandingId} and below {Programme.FirstScheduledId}.");
            CheckChallenge(challenge, findings);
        }

        foreach (var challenge in world.Programme.Rotation)
        {
            var findings = In(Programme.RotationFile, challenge.Name);
            findings.Unless(challenge.OpensAfter is null, "opensAfter", "is for standing challenges; the calendar dates these.");
            CheckChallenge(challenge, findings);
        }
    }

    private void CheckChallenge(Challenge challenge, Findings findings)
    {
        // The list holds the problems of the whole run, so only its growth from here on tells
        // whether this challenge's words and ids are sound. An id or opensAfter problem found by
        // the caller does not count.
        var problemsBefore = _problems.Count;
        findings.Unless(challenge.Styles.Count > 0, "styles", "needs at least one.");
        findings.Known("styles", _words.Styles, challenge.Styles);
        findings.Known("occasion", _words.Occasions, challenge.Occasion);
        findings.Known("season", _words.Seasons, challenge.Season);
        findings.Known("colors", _words.ColorNames, challenge.Colors);
        findings.Known("background", IdsOf(ItemKind.Background), challenge.Background);
        findings.Known("prizes", world.Economy.Prizes.Keys, challenge.Prizes);
        // Starting items must be on offer in this very challenge, while allowed items need only
        // exist.
        findings.Known("startingItems", world.OfferedIn(challenge).Select(item => item.Id), challenge.StartingItems);
        findings.Known("allowedItems", ItemIds, challenge.AllowedItems);
        findings.Unless(challenge.Requirements.Count <= ChallengeRecords.MostRequirements, "requirements", "has too many.");
        foreach (var requirement in challenge.Requirements)
        {
            findings.Known("requirements.categories", CategoryNames, requirement.Categories);
            findings.Known("requirements.cuts", CutNames, requirement.Cuts);
            findings.Known("requirements.colors", _words.ColorNames, requirement.Colors);
            findings.Known("requirements.materials", _words.Materials, requirement.Materials);
            findings.Known("requirements.patterns", _words.Patterns, requirement.Patterns);
            findings.Known("requirements.brands", _words.Brands, requirement.Brands);
        }

        // An unknown word or cut could by itself make the trial fail, and would then be reported
        // twice.
        if (_problems.Count == problemsBefore)
        {
            // Locked and timed items are left out, so a challenge that can be met only with one of
            // them is reported.
            var onSale = world.OfferedIn(challenge).Where(item => !item.Locked && !item.Timed);
            var look = new Stylist(world).TryDress(challenge, onSale, challenge.CoverSeed);
            findings.Unless(look is not null, "requirements", "no look made of items that anyone can buy meets them all.");
        }
    }
}
