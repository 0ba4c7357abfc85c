namespace com.kelvo.ui.catalogpicker;

/// <summary>One row of brand chips, which it reuses.</summary>
/// <remarks>
/// A chip is the filter option itself, which draws its active or inactive look, takes the tap and names its node after its
/// brand, so no view of its own wraps it. The row is packed to fit before it is filled, so it lays its chips out in one line
/// at once, with no wrapping layout to be switched off and on again a frame later.
/// </remarks>
public sealed class BrandRow : RecyclerCell
{
    public const float Spacing = Space.S;

    private readonly List<FilterOption> _brands = [];

    /// <summary>Told the chip that was tapped.</summary>
    public event Action<FilterOption>? OnItemClicked;

    public void SetData(List<FilterOptionViewModel> options)
    {
        while (_brands.Count < options.Count)
        {
            var chip = Node.AddChild(new FilterOption());
            chip.OnToggle = (_, _) => OnItemClicked?.Invoke(chip);
            _brands.Add(chip);
        }

        foreach (var (index, chip) in _brands.Index())
        {
            chip.Node.Active = index < options.Count;
            if (chip.Node.Active)
            {
                chip.SetData(options[index]);
            }
            else
            {
                // A chip the row no longer shows lets go of its brand, which another row may show: still bound, it would report
                // a tap on that row's chip as its own, and the tap would count twice.
                chip.Release();
            }
        }
    }

    protected override Node Build() => Row("Row", gap: Spacing);

    // A row in the pool must stop listening, or one tap would count twice.
    protected override void OnDisabled()
    {
        if (!Node.Active)
        {
            _brands.ForEach(chip => chip.Release());
        }
    }
}
