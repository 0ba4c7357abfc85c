/*
 * Checks which challenges are open at chosen times after an account is created, and what is
 * published about them. The Calendar combines the bundled programme with a fixed creation time,
 * and tests ask it about later moments by adding hours or days. An Edition is the published view
 * at one such moment, and GameDataPackage turns it into the manifest whose bytes must hold for a
 * week.
 */
using com.kelvo.content;

namespace com.kelvo.tests.world;

public sealed class CalendarTests
{
    /// <summary>
    /// A fixed time in UTC keeps the results the same on every run, and its odd minutes and seconds
    /// avoid starting on a round hour.
    /// </summary>
    private static readonly DateTimeOffset Created = new(2031, 3, 9, 14, 27, 5, TimeSpan.Zero);

    private readonly Calendar _calendar = new(World.Bundled.Programme, Created);

    [Fact]
    public void ABeginnerAlwaysFindsEightChallengesAndSomeAreFreeToEnter()
    {
        // Steps through the first 15 days hour by hour, 360 moments, so a short gap between
        // closing and opening runs shows up.
        for (var hour = 0; hour < 24 * 15; hour++)
        {
            var open = _calendar.OpenAt(Created.AddHours(hour)).Select(run => run.Challenge).ToList();
            var fullLength = open.FindAll(challenge => challenge.Type == ChallengeType.Photoshoot);

            Assert.True(fullLength.Count >= 8, $"Only {fullLength.Count} are open after {hour} hours.");
            Assert.Contains(fullLength, challenge => World.Bundled.PrizesOf(challenge).Cost.IsZero);
        }
    }

    [Fact]
    public void AfterAMonthTheIdsAreNewAndTheOldOnesKeepTheirMeaning()
    {
        var first = _calendar.OpenAt(Created).ToList();
        var later = Created.AddDays(30);

        Assert.Empty(_calendar.OpenAt(later).Select(run => run.Id).Intersect(first.Select(run => run.Id)));
        // The edition a month later still has to contain the first day's runs, although none of
        // their ids is open any more.
        Assert.Empty(first.Except(new Edition(World.Bundled, _calendar, later).Challenges));
    }

    [Fact]
    public void ADraftNeverOpensAndADatedStandingChallengeOpensOnlyOnItsDay()
    {
        var standing = World.Bundled.Programme.Standing;
        var draft = standing.First(challenge => challenge.IsDraft);
        // An undated challenge has a null OpensAfter, and comparing null is false, so neither this
        // search nor the next one picks it.
        var future = standing.First(challenge => challenge.OpensAfter > TimeSpan.Zero);
        var past = standing.First(challenge => challenge.OpensAfter < TimeSpan.Zero);
        // Open here means both listed by the calendar and rateable at that moment; Find is asked
        // only when the first holds.
        bool IsOpen(Challenge challenge, TimeSpan after) =>
            _calendar.OpenAt(Created + after).Any(run => run.Challenge == challenge)
            && _calendar.Find(challenge.Id)!.IsRateableAt(Created + after);

        // Each tuple reads draft, future, past. The rows are the creation, one hour after the
        // future one opens, and four days after that, when it has closed again.
        Assert.Equal(
            [(false, false, false), (false, true, false), (false, false, false)],
            new[] { TimeSpan.Zero, future.OpensAfter!.Value.Add(TimeSpan.FromHours(1)), future.OpensAfter.Value.Add(TimeSpan.FromDays(4)) }
                .Select(after => (IsOpen(draft, after), IsOpen(future, after), IsOpen(past, after))));

        // All three reach the client, which keeps them out of sight, and the rotation still follows them.
        var published = new Edition(World.Bundled, _calendar, Created).Challenges.ToList();
        Assert.Subset(published.Select(run => run.Challenge).ToHashSet(), new HashSet<Challenge> { draft, future, past });
        Assert.Contains(_calendar.Through(Created), run => run.Id == Programme.FirstScheduledId);
    }

    [Fact]
    public void ThePackageKeepsItsBytesForAWeekAndThenChangesItsNames()
    {
        // Builds a new edition and package per call, so equal bytes come from equal content and
        // not from a shared instance.
        byte[]? ManifestOn(int day) => new GameDataPackage(new Edition(World.Bundled, _calendar, Created.AddDays(day)))
            .Find(GameDataPackage.ManifestPath, "http://localhost");

        Assert.Equal(ManifestOn(0), ManifestOn(6));
        // Day 6 and day 7 lie on either side of the change, counted from the creation time.
        Assert.NotEqual(ManifestOn(6), ManifestOn(7));
    }
}
