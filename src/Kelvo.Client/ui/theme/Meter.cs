namespace com.kelvo.ui.theme;

/// <summary>A slim bar that fills from the left.</summary>
public sealed class Meter : Component
{
    public Shape Track { get; } = Fill(Palette.Placeholder, Corners.Round);

    public Shape Bar { get; } = Fill(Palette.Gold, Corners.Round).Hidden();

    /// <summary>From 0 to 1. Not a number counts as empty.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Bar.Node.AnchorMax = new Vector2(field, 1);
            Bar.Node.Active = field > 0;
        }
    }

    protected override Node Build() => Box("Meter", Track, Bar).High(6).PassThrough();
}
