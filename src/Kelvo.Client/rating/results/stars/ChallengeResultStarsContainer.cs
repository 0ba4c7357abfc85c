namespace com.kelvo.rating;

/// <summary>The five stars of a result. Each fill comes as a sequence that is already playing.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed class ChallengeResultStarsContainer : Component
{
    private const int StarCount = 5;
    private const float StarPitch = ChallengeResultStar.Size + Space.S;
    private const float SparkleSeconds = 0.2f;

    private readonly ChallengeResultStar[] _stars = [.. Enumerable.Range(0, StarCount).Select(_ => new ChallengeResultStar())];
    private readonly Vector2[] _originalPositions = new Vector2[StarCount];

    public IReadOnlyList<ChallengeResultStar> Stars => _stars;

    public IEnumerable<Node> StarsTransforms => _stars.Select(star => star.Node);

    public Sequence FillGoldStars(float finalRating) =>
        Shares(finalRating).Aggregate(Tween.Sequence(this), (fills, share) => fills.Append(share.Star.Fill(share.Amount, useBonus: false)));

    /// <summary>Red runs on from the star in which the gold ends, into the next one if need be.</summary>
    public Sequence FillBonusStars(float finalRating, float bonus)
    {
        var fills = Tween.Sequence(this);
        var first = (int)(finalRating - bonus);
        var amount = finalRating - bonus - first + bonus;
        if (bonus > 0 && _stars.ElementAtOrDefault(first) is { } star)
        {
            fills.Append(star.Fill(amount, useBonus: true));
        }

        if (amount > 1 && _stars.ElementAtOrDefault(first + 1) is { } next)
        {
            fills.Append(next.Fill(amount - 1, useBonus: true));
        }

        return fills;
    }

    public void FillNow(float rating)
    {
        foreach (var (star, amount) in Shares(rating))
        {
            star.SetGoldFillAmount(amount);
            star.SetBonusFillAmount(0);
        }
    }

    public Sequence ConvertRedIntoGold(float finalRating, float bonus) =>
        Tween.Sequence(this).Call(() => Sparkle(finalRating - bonus, bonus)).Interval(SparkleSeconds).Call(() => FillNow(finalRating));

    public void EnableAllStars() => Array.ForEach(_stars, star => star.Node.Active = true);

    public void EmptyStars() => Array.ForEach(_stars, star => star.Empty());

    public void SaveOriginalPositions() => StarsTransforms.Select(star => star.AnchoredPosition).ToArray().CopyTo(_originalPositions, 0);

    /// <summary>The stars keep their places on screen.</summary>
    // Their anchors are not set again here or on the way back: each star is pinned by its centre when the row is built, and
    // nothing moves an anchor since, so both stay at the middle under any parent.
    public void ChangeStarsParent(Node newParent, bool savePos)
    {
        if (savePos)
        {
            SaveOriginalPositions();
        }

        Array.ForEach(_stars, star => star.Node.ReparentInPlace(newParent));
    }

    public void SetStarsBackToNormal()
    {
        ChangeStarsParent(Node, savePos: false);
        Array.ForEach(_stars, star => star.Node.Scale = Vector2.One);
        LineUp();
    }

    public void ResetStarsPositions()
    {
        LineUp();
        Array.ForEach(_stars, star => star.Node.Active = false);
    }

    protected override Node Build()
    {
        var row = Box("Stars").Holding([.. _stars.Select((star, index) => star.Pin(Anchor.Center, (index - StarCount / 2) * StarPitch))]);
        SaveOriginalPositions();
        return row.High(ChallengeResultStar.Size);
    }

    /// <summary>Each star that the rating reaches, and how much of it.</summary>
    private IEnumerable<(ChallengeResultStar Star, float Amount)> Shares(float rating) =>
        _stars.Select((star, index) => (Star: star, Amount: Math.Min(1, rating - index))).Where(share => share.Amount > 0);

    private void Sparkle(float baseRating, float bonus)
    {
        var index = (int)baseRating;
        if (_stars.ElementAtOrDefault(index) is { } star)
        {
            var spillsOver = baseRating - (bonus + index) > 1 - star.GoldFillAmount;
            _stars[Math.Min(spillsOver ? index + 1 : index, StarCount - 1)].PlayParticle();
        }
    }

    private void LineUp()
    {
        foreach (var (index, star) in StarsTransforms.Index())
        {
            star.AnchoredPosition = _originalPositions[index] = _originalPositions[index] with { Y = 0 };
        }
    }
}
