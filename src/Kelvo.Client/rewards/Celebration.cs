using com.kelvo.ui.components;

namespace com.kelvo.rewards;

/// <summary>The light and glitter that the game's moments of reward share.</summary>
public static class Celebration
{
    private const float RaysTurnSeconds = 40;
    private const int SparkleCount = 22;

    /// <summary>Beams of gold that turn slowly.</summary>
    public static Picture Rays(float size) => Emblem(Icons.DollarRays, size).With(new LoopingRotation(-360, RaysTurnSeconds));

    /// <summary>A burst of glints that waits to be played.</summary>
    public static Particles Sparkles(float reach = 2) => Glitter.Burst(SparkleCount, reach).Also(burst => burst.PlaysWhenEnabled = false);

    /// <summary>A fountain of paper strips.</summary>
    public static Particles Confetti() => new()
    {
        Shape = ParticleShape.Confetti,
        Palette = [Palette.Gold, Palette.GoldLight, Palette.Paper, Palette.Violet, Palette.Teal],
        Burst = 110,
        Size = (7, 13),
        Speed = (260, 980),
        Direction = (35, 145),
        Spin = (-280, 280),
        Gravity = 480,
        Lifetime = (1.8f, 3),
    };
}
