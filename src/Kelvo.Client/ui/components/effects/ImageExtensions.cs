namespace com.kelvo.ui.components;

/// <summary>Reads and writes the alpha of a visual's colour.</summary>
public static class ImageExtensions
{
    public static void SetAlpha(this Visual image, float alpha) => image.Alpha = alpha;

    public static float GetAlpha(this Visual image) => image.Alpha;
}
