using com.kelvo.ui.components;

namespace com.kelvo.rewards;

/// <summary>The fund's purse on the feed. It shines and wears a pip once it is full, and goes once it is bought.</summary>
public sealed class FashionFundIconView : Component
{
    public const float Size = 52;

    private readonly Picture _icon = Picture();
    private readonly Shape _outline = Fill(Rgba.Clear, Corners.Round).Outlined(Palette.Gold, 1.5f);
    private readonly ShineAnimation _shine = new(Corners.Round) { wrapMode = WrapMode.Loop };
    // The view has one pip, the animated one, made with the view itself; a fund that is set has therefore no pip to choose.
    private readonly AnimatedPipView _pip = new();
    private FashionFundData? _fund;

    /// <summary>Carries the id of the fund shown.</summary>
    /// <remarks>A get-only property in place of a field: the presenter listens to it, and none may replace it.</remarks>
    public Signal<int> OnIconClicked { get; } = new();

    public void SetData(FashionFundData fund)
    {
        _fund = fund;
        ShowIcon();
        Node.Active = true;
    }

    public void RefreshView()
    {
        if (_fund is { IsPurchased: false })
        {
            ShowIcon();
            Node.Active = true;
        }
        else
        {
            Node.Active = false;
        }
    }

    private void ShowIcon()
    {
        var isFull = _fund is { IsReadyToPurchase: true };
        if (isFull)
        {
            // A full purse shows nothing until its own picture is in, rather than the empty one.
            _icon.Sprite = null;
        }

        _fund?.IconImagesProvider.Apply(_icon, isFull);
        _outline.Node.Active = _shine.Node.Active = isFull;
        if (isFull)
        {
            _pip.Show();
            _shine.Play();
        }
        else
        {
            _pip.Hide();
        }
    }

    protected override Node Build() =>
        Box("FashionFund", _icon.Inset(Space.XS), _outline, _shine.Overlay(), _pip.Pin(Anchor.TopRight))
            .Background(Palette.Paper, Corners.Round).Shadowed().Hidden().Tappable(Tapped).Node;

    // The button is a component of its own on the view's node, and stays pressable while the view alone is switched off; the
    // view therefore answers a tap only while it is enabled itself.
    private void Tapped()
    {
        if (IsLive && _fund is { } fund)
        {
            OnIconClicked.Dispatch(fund.Id);
        }
    }
}
