namespace com.kelvo.social;

public sealed partial class ProfileLogo
{
    private readonly ProfileImageCloseupController _profileImageCloseupController = new();

    /// <summary>The player's picture, which the close-up controller crops.</summary>
    private Node profileImage => _profileImageCloseupController.Node;

    /// <summary>The game's mark, which shows while the player has no picture.</summary>
    private Picture logoImage = null!;

    // Each badge makes its own ring, which draws its own fill, so no material shared with other badges needs copying for it.
    public readonly Ring radialProgressImage = new() { Color = Palette.Gold, Amount = 0 };

    /// <summary>The ring draws its own fill, so it is its own material.</summary>
    public Ring radialProgressMaterial => radialProgressImage;

    public readonly Label xpText = Label(Font.Figures);

    /// <summary>The pill on the ring's foot that holds the experience text; hidden until <see cref="ShowText"/>.</summary>
    public Node ExperiencePill { get; private set; } = null!;

    public float RingThickness => Math.Max(2, size / 24);

    protected override Node Build() =>
        Box("ProfileLogo",
            new Ring { Color = Palette.Hairline.WithAlpha(0.6f), Thickness = RingThickness },
            radialProgressImage.Also(ring => ring.Thickness = RingThickness),
            Box("Portrait", logoImage = DefaultPortrait(), _profileImageCloseupController.Hidden())
                .Background(Palette.GoldWash, Corners.Round).PassThrough().Overlay(RingThickness * 1.75f),
            ExperiencePill = Badge("Experience", Palette.Paper, Emblem(Icons.GoldStar, 14), xpText)
                .Shadowed().Pin(Anchor.Center, y: -size / 2).Hidden())
            .Sized(size);
}
