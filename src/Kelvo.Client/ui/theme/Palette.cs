namespace com.kelvo.ui.theme;

/// <summary>White pages, black type and a little gold. The clothes bring the colour.</summary>
public static class Palette
{
    public static readonly Rgba Ink = Rgba.FromHex(0x252525);
    public static readonly Rgba InkSoft = Rgba.FromHex(0x5E5E5E);
    public static readonly Rgba InkFaint = Rgba.FromHex(0x848484);
    public static readonly Rgba Hairline = Rgba.FromHex(0xDBDBDB);

    public static readonly Rgba Paper = Rgba.White;
    public static readonly Rgba Page = Rgba.FromHex(0xF5F5F5);

    /// <summary>Where a picture will be, and the track of a gauge.</summary>
    public static readonly Rgba Placeholder = Rgba.FromHex(0xECEAE8);

    /// <summary>The dark ground of dimming, celebrations and type over pictures.</summary>
    public static readonly Rgba Night = Rgba.FromHex(0x221A26);

    public static readonly Rgba Dim = Night.WithAlpha(0.5f);

    public static readonly Rgba Gold = Rgba.FromHex(0xDFAD4C);
    public static readonly Rgba GoldLight = Rgba.FromHex(0xF1D192);

    /// <summary>Gold that can be read as small type on paper.</summary>
    public static readonly Rgba GoldInk = Rgba.FromHex(0xA67A24);

    public static readonly Rgba GoldWash = Rgba.FromHex(0xFBF4E4);
    public static readonly Rgba Violet = Rgba.FromHex(0xA8A3C9);
    public static readonly Rgba VioletWash = Rgba.FromHex(0xF0EFF7);
    public static readonly Rgba Teal = Rgba.FromHex(0x77B3B7);

    /// <summary>Only for time running out and for errors.</summary>
    public static readonly Rgba Red = Rgba.FromHex(0xD2453D);

    public static readonly Gradient GoldSheen = Gradient.Diagonal(GoldLight, Gold);

    /// <summary>Darkens the foot of a picture, so that white type can stand on it.</summary>
    public static readonly Gradient Scrim = Gradient.Down(Night.WithAlpha(0), Night.WithAlpha(0.72f));

    public static readonly Shadow Shadow = new(Night.WithAlpha(0.1f), Blur: 12, Drop: 3);
}
