namespace com.kelvo.ui.theme;

/// <summary>The type scale.</summary>
public static class Font
{
    private const string DisplayFamily = "PlayfairDisplay";
    private const string TextFamily = "Inter";

    /// <summary>A score, a level or the game's name, alone on its screen.</summary>
    public static readonly TextStyle Hero = new(DisplayFamily, 44, FontWeight.Medium) { LineHeight = 1.15f };

    public static readonly TextStyle PageTitle = new(DisplayFamily, 28, FontWeight.Medium) { LineHeight = 1.2f };

    /// <summary>The title of a card or a popup.</summary>
    public static readonly TextStyle Title = new(DisplayFamily, 22, FontWeight.Medium) { LineHeight = 1.2f };

    public static readonly TextStyle Subtitle = new(DisplayFamily, 17, FontWeight.Medium) { LineHeight = 1.25f };

    public static readonly TextStyle Quote = Subtitle with { Italic = true, LineHeight = 1.4f };

    public static readonly TextStyle Body = new(TextFamily, 15) { LineHeight = 1.4f };
    public static readonly TextStyle BodyStrong = Body with { Weight = FontWeight.SemiBold };
    public static readonly TextStyle Small = new(TextFamily, 13) { LineHeight = 1.35f };
    public static readonly TextStyle SmallStrong = Small with { Weight = FontWeight.SemiBold };

    /// <summary>Spaced capitals, for labels and tabs.</summary>
    public static readonly TextStyle Caps = new(TextFamily, 11, FontWeight.SemiBold) { UpperCase = true, LetterSpacing = 0.09f };

    public static readonly TextStyle TinyCaps = Caps with { Size = 10, LetterSpacing = 0.06f };

    /// <summary>Captions on tiles.</summary>
    public static readonly TextStyle Caption = new(TextFamily, 11, FontWeight.Medium);

    public static readonly TextStyle TinyCaption = Caption with { Size = 10 };

    public static readonly TextStyle Button = Caps with { Size = 13 };

    /// <summary>Balances and countdowns: every digit is as wide as the next.</summary>
    public static readonly TextStyle Figures = SmallStrong with { TabularFigures = true };

    public static readonly TextStyle LargeFigures = Figures with { Size = 22 };
}
