namespace com.kelvo.rating;

/// <summary>The last few challenge covers, which the title screens and the brief share. It owns their textures.</summary>
public sealed class ChallengeCovers
{
    private const int MAX_CHALLENGE_IMAGES_CACHE_COUNT = 3;

    private readonly Queue<ChallengeTileImagesData> challengeTitleImageDataList = [];

    public void AddChallengeTitleImage(int challengeId, Sprite image)
    {
        KeepNewest(MAX_CHALLENGE_IMAGES_CACHE_COUNT - 1);
        challengeTitleImageDataList.Enqueue(new(challengeId, image));
    }

    // A released cover is passed over for a later one of the same challenge, which can still be shown.
    public Sprite? TryGetSpriteById(int challengeId) =>
        challengeTitleImageDataList
            .FirstOrDefault(cover => cover.challengeId == challengeId && !cover.challengeTile.IsReleased)?.challengeTile;

    public void Clear() => KeepNewest(0);

    private void KeepNewest(int count)
    {
        while (challengeTitleImageDataList.Count > count)
        {
            challengeTitleImageDataList.Dequeue().challengeTile.Texture?.Dispose();
        }
    }

    private sealed record ChallengeTileImagesData(int challengeId, Sprite challengeTile);
}
