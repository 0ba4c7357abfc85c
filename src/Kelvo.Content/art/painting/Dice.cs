namespace com.kelvo.content.art;

/// <summary>The small irregularities of a drawing hand.</summary>
internal static class Dice
{
    public static float Between(this Random dice, float least, float most) => float.Lerp(least, most, dice.NextSingle());
}
