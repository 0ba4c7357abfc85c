namespace com.kelvo.photoshoot;

/// <summary>A stretch of the world, from top to bottom, fitted to the screen between two margins.</summary>
public sealed record Framing(float Top, float Bottom, float MarginTop = 0, float MarginBottom = 0)
{
    private const float OpenPanel = 400;
    private const float ClosedPanel = 62;

    public static Framing FigureOverOpenPanel { get; } = new(61, 1.2f, MarginTop: 6, MarginBottom: OpenPanel);

    public static Framing FigureOverClosedPanel { get; } = new(61, 1, MarginTop: 40, MarginBottom: ClosedPanel + 4);

    /// <summary>Reaches low enough for a ring on the raised hand to clear the submit button.</summary>
    public static Framing FaceOverOpenPanel { get; } = new(61, 45.8f, MarginBottom: OpenPanel);

    public static Framing FaceOverClosedPanel { get; } = new(61.6f, 42, MarginBottom: ClosedPanel);

    public static Framing Figure { get; } = new(66, -1);

    public static Framing Face { get; } = new(61.6f, 45);

    public static Framing FaceAndHand { get; } = new(61.6f, 43);

    /// <summary>The camera's size: half the height of its view.</summary>
    public float Size => Display.Height / 2 * UnitsPerPoint;

    public Vector2 Position => new(0, Top + MarginTop * UnitsPerPoint - Size);

    private float UnitsPerPoint => (Top - Bottom) / (Display.Height - MarginTop - MarginBottom);

    public Framing WithinSafeArea() => this with
    {
        MarginTop = MarginTop + Display.Height - Display.SafeArea.Top,
        MarginBottom = MarginBottom + Display.SafeArea.Bottom,
    };
}
