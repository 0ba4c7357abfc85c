/*
 * Replaces the backend's looks with a curated set of five made from settings, then rates them
 * through RatingService and checks that neither backend route was asked. ServeTutorial puts the
 * settings and the tutorial's state in place first and asks the service for its data last.
 */
using com.kelvo.rating;
using com.kelvo.tutorial;

namespace com.kelvo.tests.rating;

/// <summary>The tutorial's curated looks, rated on the device.</summary>
public sealed partial class LookRaterTests
{
    [Fact]
    public void TheTutorialsRatingsStayOnTheDeviceAndTheFifthPaysTheFirstTier()
    {
        // Two ratings serve five looks by repeating in turn: the first, third and fifth get 4.5,
        // the second and fourth 3.9.
        var service = ServeTutorial(ratings: "4.5,3.9");
        var looks = service.NextChallengeToRate!.Entries;
        Assert.Equal([4.5f, 3.9f, 4.5f, 3.9f, 4.5f], looks.Select(look => look.AverageRating));
        Assert.Empty(Server.RequestsTo(Batches));

        var answers = looks.Select(look => Await(service.SendRating(look.EntryId, 5))).ToList();

        // Tier 1 has a target of 5, so four answers carry no reward and the fifth carries its 25.
        Assert.Equal([null, null, null, null, [0, 0, 25]], answers.Select(answer => answer.rewards));
        Assert.Empty(Server.RequestsTo(Ratings));
        Assert.Equal("a", service.NextChallengeToRate!.Entries[0].EntryId);
    }

    [Fact]
    public void CuratedLooksThatCannotBeReadGiveWayToTheBackends()
    {
        // One unreadable rating is enough to drop the curated looks, so the first entry is the
        // server's "a".
        Assert.Equal("a", ServeTutorial(ratings: "4.5,lovely").NextChallengeToRate!.Entries[0].EntryId);
    }

    private RatingService ServeTutorial(string ratings)
    {
        // A raw string keeps its backslashes, so this setting holds JSON with escaped quotes.
        Configure("tutorial_curated_looks", """{\"challengeID\": 7, \"challengeEntryIDs\": [\"1\", \"2\", \"3\", \"4\", \"5\"]}""");
        Configure("curated_looks_fake_ratings", ratings);
        TutorialManager.SetTutorialJson("""
            {"checkPointNodes": [1], "nodesContainer": [
              {"node": {"$type": "GiftNode, Kelvo", "listentoGameEvents": true, "listenToEvent": "Look Rater/First Looks Rated"}},
              {"node": {"$type": "GiftNode, Kelvo"}}]}
            """);
        Stage.Add(new TutorialManager().Node);
        Step(3);
        Await(RatingService.Instance.UpdateData());
        return RatingService.Instance;
    }
}
