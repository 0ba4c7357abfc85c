using com.kelvo.rewards;

namespace com.kelvo.rating;

/// <summary>One star of a result, which fills in gold for the score and in red for the bonus.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed class ChallengeResultStar : Component
{
    public const float Size = 44;

    private const float STAR_FILL_TIME = 0.08f;
    private const float SparkleReach = 0.8f;

    private readonly Picture _filledBonusRequirementStar = new() { Sprite = Icons.BigStarPlain, Color = Palette.Red, Fill = 0 };
    private readonly Picture _filledGoldStar = new() { Sprite = Icons.BigStar, Fill = 0 };
    private readonly Particles _particle = Celebration.Sparkles(SparkleReach);

    public float GoldFillAmount => _filledGoldStar.Fill;

    public float BonusFillAmount => _filledBonusRequirementStar.Fill;

    public Tween Fill(float endValue, bool useBonus)
    {
        var image = useBonus ? _filledBonusRequirementStar : _filledGoldStar;
        image.Fill = 0;
        return Tween.Value(0, endValue, STAR_FILL_TIME, amount => image.Fill = amount).OwnedBy(this);
    }

    public void SetGoldFillAmount(float amount) => _filledGoldStar.Fill = amount;

    public void SetBonusFillAmount(float amount) => _filledBonusRequirementStar.Fill = amount;

    public void Empty() => _filledGoldStar.Fill = _filledBonusRequirementStar.Fill = 0;

    public void PlayParticle() => _particle.Play();

    protected override Node Build() =>
        Box("Star", Icon(Icons.BigStarPlain, Size, Palette.Hairline), _filledBonusRequirementStar, _filledGoldStar, _particle).Sized(Size);
}
