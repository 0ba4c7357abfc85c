namespace com.kelvo.tutorial;

// The hole, the bubble and its arrow follow the target, which may still be sliding into place.
public sealed partial class DialoguePopup
{
    private const float UsableWidthShare = 0.95f;
    private const float ScaleInSeconds = 0.25f;
    private const float ArrowCornerClearance = 30;
    private const float PulseSeconds = 1.2f;
    private const float PulseReach = 9;

    private readonly HighLightImageSettings? _cutOut = HighLightImageSettings.For(detail.popupPositionTarget);

    /// <summary>The part of the target that the hole is fitted to, and that the bubble stands off.</summary>
    /// <remarks>
    /// The catalogue's handle reaches out of its header, so a bubble placed against the header would lie over the handle's hole
    /// and hide the very control it points at; it is placed against the handle instead.
    /// </remarks>
    private Node Focus => Aim == PopupPositionTarget.Photoshoot_Slider && target.Children is [var handle, ..] ? handle : target;

    private PopupPosition? _placedAt;
    private bool _hasTargetShown;

    private PopupPosition Position => _placedAt ?? detail.popupPosition;

    protected override void OnStart() => _mainChild.TweenScale(1, ScaleInSeconds).Eased(Ease.OutBack);

    /// <summary>Places the bubble at once where it is asked to stand, which it then keeps as its target moves.</summary>
    internal void Place(PopupPosition position, bool needScaling, bool needArrow, bool needTopArrow)
    {
        _placedAt = position;
        (_tooltipPointer.Active, _topTooltipPointer.Active) = (needArrow, needTopArrow);
        if (needScaling)
        {
            _mainChild.Scale = Vector2.Zero;
            _mainChild.TweenScale(1, ScaleInSeconds).Eased(Ease.OutBack);
        }

        SlideArrows();

        if (target.ActiveInTree)
        {
            SetPopPositionOnScreen(Focus.WorldRect);
        }
    }

    /// <summary>
    /// The arrows come out once they have reached the target's centre line; as they follow the target every frame after
    /// that, they wait out the slide unseen rather than making it.
    /// </summary>
    private void SlideArrows()
    {
        _tooltipPointer.Scale = _topTooltipPointer.Scale = Vector2.Zero;
        Tween.After(ScaleInSeconds, () => _tooltipPointer.Scale = _topTooltipPointer.Scale = Vector2.One, this);
    }

    protected override void OnLateFrame()
    {
        // A target that has yet to show, as a tab bar that comes back once a reward has gone, is waited for with the tooltip
        // unseen and letting taps through; a tooltip that waits for a tap on something that has shown and gone would never close.
        if (!target.ActiveInTree)
        {
            if (_hasTargetShown)
            {
                TryClose();
            }
            else
            {
                (Node.Alpha, Node.BlocksInput) = (0, false);
            }

            return;
        }

        if (!_hasTargetShown)
        {
            (_hasTargetShown, Node.Alpha, Node.BlocksInput) = (true, 1, true);
        }

        var aim = Focus.WorldRect;
        FitHole(aim);
        SetPopPositionOnScreen(aim);
    }

    private void FitHole(Rect aim)
    {
        if (_cutOut is null)
        {
            return;
        }

        var hole = _cutOut.Around(aim);
        (_unmask.Hole, _unmask.Radius) = (hole, _cutOut.RadiusOf(hole));

        if (_effectOnButton is not { } effect)
        {
            return;
        }

        var phase = (float)(Clock.Time % PulseSeconds / PulseSeconds);
        var reach = PulseReach * phase;
        effect.Radius = _cutOut.RadiusOf(hole) + reach;
        effect.Node.SizeDelta = hole.Size + new Vector2(2 * reach);
        effect.Node.WorldPosition = hole.Center;
        effect.Node.Alpha = 1 - phase;
    }

    private void SetPopPositionOnScreen(Rect aim)
    {
        _mainChild.LayOutNow();
        var (bubble, screen) = (_mainChild.Size, Display.Size);
        var clearance = ((aim.Height + bubble.Y) / 2) + TutorialPopupHandler.TARGET_POPUP_GAP;
        var toEdge = (screen.Y - bubble.Y) / 2;
        // The bubble is placed again every late frame, so where a Bottom one lands is not logged: it would be a line a frame.
        // Top and Bottom stand off the screen's edges, by the top bar and by a margin, and every bubble is kept on screen, also
        // a Bottom one: against the edges, it would sit under the top bar or be cut off.
        var y = aim.Center.Y + Position switch
        {
            PopupPosition.ExactLocationTop => clearance,
            PopupPosition.ExactLocationBottom => -clearance,
            PopupPosition.Top => toEdge - Space.TopBarHeight,
            PopupPosition.Bottom => Space.XXL - toEdge,
            _ => 0,
        };
        var play = Math.Max(0, ((screen.X * UsableWidthShare) - bubble.X) / 2);
        var x = (screen.X / 2) + Math.Clamp(aim.Center.X - (screen.X / 2), -play, play);
        _mainChild.WorldPosition = new Vector2(x, Math.Clamp(y, bubble.Y / 2, Math.Max(bubble.Y / 2, screen.Y - (bubble.Y / 2))));

        // The arrow stays on the bubble's straight edge: past its rounded corner it would hang in the air, cut off from the bubble,
        // so a target near the screen's side is pointed at from the edge's end rather than from its own centre line.
        var arrowPlay = (bubble.X / 2) - ArrowCornerClearance;
        var arrowX = Math.Clamp(aim.Center.X - x, -arrowPlay, arrowPlay);
        _tooltipPointer.AnchoredPosition = _tooltipPointer.AnchoredPosition with { X = arrowX };
        _topTooltipPointer.AnchoredPosition = _topTooltipPointer.AnchoredPosition with { X = arrowX };
    }
}
