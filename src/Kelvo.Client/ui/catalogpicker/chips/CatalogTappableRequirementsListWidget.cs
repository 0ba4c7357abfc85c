using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The chips as one scrolling row, above the grid.</summary>
public sealed class CatalogTappableRequirementsListWidget() : TappableRequirementsListWidget(ignoreSelectedState: false)
{
    /// <summary>
    /// The room before the first chip, and before a chip that the row scrolls to, which the start fade covers. It is the
    /// panel's own margin, so the chips start in line with the brief's heading and the grid below them.
    /// </summary>
    private const float Margin = Space.L;
    private const float GlideSeconds = 0.25f;
    private const float ShakeSeconds = 0.4f;
    private const float ShakeSpeed = 10;

    private readonly ScrollView _scrollRect = new(Axis.Horizontal, Row("Chips", gap: Space.S, padding: (Margin, 0, Space.S, 0)));

    public override Node Container => _scrollRect.Content;

    public void ScrollToAndSelectFirstUnmetRequirement()
    {
        if (GetFirstUnmetRequirement() is not { } chip)
        {
            Log.Info("No unmet requirement found to scroll to - doing nothing.");
            return;
        }

        JumpTo(chip);
        chip.SelectRequirement();
    }

    public void ScrollSelectedRequirementIntoView()
    {
        Node.LayOutNow();
        if (GetSelectedRequirement() is { } chip && !Node.IsElementFullyInside(chip.Node))
        {
            JumpTo(chip);
        }
    }

    public void ScrollToAndShakeTheFirstUnmetRequirement()
    {
        if (GetFirstUnmetRequirement() is { } chip)
        {
            _scrollRect.ScrollTo(OffsetOf(chip), GlideSeconds).Eased(Ease.InOutCubic);
            chip.Shake(GlideSeconds, ShakeSeconds, ShakeSpeed);
        }
    }

    protected override Node Build() =>
        Box("RequirementsRowArea", new ScrollEdgeFades(_scrollRect.Named("RequirementsRow"), Palette.Paper, Margin, Space.S).Overlay());

    // A chip of the brief may have been selected while this row was hidden.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.WaitForNextFrame(ScrollSelectedRequirementIntoView);
    }

    // A chip scrolled to stops a margin in from the row's edge rather than at it, clear of the start fade.
    private float OffsetOf(TappableRequirementWidget chip) => Math.Clamp(_scrollRect.OffsetOf(chip.Node) - Margin, 0, _scrollRect.Range);

    private void JumpTo(TappableRequirementWidget chip)
    {
        _scrollRect.StopMovement();
        _scrollRect.Offset = OffsetOf(chip);
    }
}
