/*
 * Fills the small cover store past three covers, then reuses one challenge id. The results are
 * judged by what TryGetSpriteById returns and by whether the sprites were released.
 */
using com.kelvo.rating;

namespace com.kelvo.tests.rating;

/// <summary>The few challenge covers that the look rater's title screens and brief share.</summary>
public sealed class ChallengeCoversTests : ClientTest
{
    [Fact]
    public void AFourthCoverLetsTheOldestGoAndReleasesItsTexture()
    {
        var covers = new ChallengeCovers();
        Sprite[] added = [.. Enumerable.Range(1, 4).Select(id => Cover())];
        for (var id = 1; id <= added.Length; id++)
        {
            covers.AddChallengeTitleImage(id, added[id - 1]);
        }

        // Id 1 was added first, so adding id 4 pushes it out: three covers are held at a time, and
        // an evicted id gives null.
        Assert.Equal([null, added[1], added[2], added[3]], Enumerable.Range(1, 4).Select(covers.TryGetSpriteById));
        Assert.True(added[0].IsReleased);

        covers.Clear();

        Assert.All(added, cover => Assert.True(cover.IsReleased));
    }

    [Fact]
    public void AReleasedCoverGivesWayToALaterOneOfTheSameChallenge()
    {
        var covers = new ChallengeCovers();
        var (first, second) = (Cover(), Cover());
        covers.AddChallengeTitleImage(7, first);
        covers.AddChallengeTitleImage(7, second);

        Assert.Same(first, covers.TryGetSpriteById(7));

        // The second cover was kept behind the first, and only the loss of the first one's texture
        // brings it forward.
        first.Texture!.Dispose();

        Assert.Same(second, covers.TryGetSpriteById(7));
    }

    private static Sprite Cover() => Sprite.From(Texture.Solid(2, 2, Rgba.White));
}
