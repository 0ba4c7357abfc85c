namespace com.kelvo.ui.components;

/// <summary>A scrolling text that can carry a dot before it.</summary>
/// <remarks>
/// The dot and its clone are made with the component, so showing or hiding them needs no check that both exist. With no
/// captured starting position (see <see cref="ScrollingText"/>), placing the dot re-captures nothing.
/// </remarks>
public sealed class ScrollingTextWithPip(TextStyle style, Rgba? color = null) : ScrollingText(style, color)
{
    private const float PipGap = 9;
    private const float PipSize = 6;

    private readonly Node _pip = Marker();
    private readonly Node _pipClone = Marker();

    protected override float Indent => _pip.Active ? PipGap + PipSize / 2 : 0;

    public void ShowPip() => SetPip(true);

    public void HidePip() => SetPip(false);

    public override void UpdateTextAlignment(Node parentTransform)
    {
        base.UpdateTextAlignment(parentTransform);

        // The dot goes by where the text stands rather than by whether it is too wide: a running text that was shortened
        // still runs from its start until its scroll is stopped, and a dot placed for a centred text would stand apart from it.
        var isCentred = Text.Align == Align.Center;
        _pip.AnchorMin = _pip.AnchorMax = isCentred ? Anchor.Center : Anchor.Left;
        _pip.SetAnchoredPosX(-PipGap - (isCentred ? Text.PreferredWidth / 2 : 0));
    }

    protected override Node Build()
    {
        Text.Holding(_pip);
        _textClone.Holding(_pipClone);
        return base.Build();
    }

    private static Node Marker() =>
        Fill(Palette.Gold, Corners.Round).Named("Pip").Sized(PipSize).Pin(Anchor.Left, -PipGap).PassThrough().Hidden().Node
            .Also(pip => pip.Pivot = Anchor.Center);

    private void SetPip(bool shown)
    {
        _pip.Active = _pipClone.Active = shown;
        UpdateTextAlignment(Node);
    }
}
