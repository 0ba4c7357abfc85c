using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>One value of an attribute that the player can switch on and off.</summary>
/// <remarks>The state is a property with a private setter: it changes only through the toggles, which raise
/// <see cref="StateChanged"/>, and through <see cref="Reset"/>, which on purpose raises nothing.</remarks>
public class FilterOptionViewModel(string title, int id, FilterAttributeTypes type)
{
    public enum States
    {
        Active,
        InActive,
    }

    public event Action<States>? StateChanged;

    public readonly string title = title;

    public readonly int id = id;

    public readonly FilterAttributeTypes type = type;

    public States State { get; private set; } = States.InActive;

    public bool IsActive => State == States.Active;

    public void ToggleOn() => Become(States.Active);

    public void ToggleOff() => Become(States.InActive);

    public void Toggle() => Become(IsActive ? States.InActive : States.Active);

    /// <summary>Switches off without telling anybody.</summary>
    public void Reset() => State = States.InActive;

    private void Become(States state)
    {
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}

/// <summary>A colour, which goes by the name of its swatch.</summary>
/// <remarks>
/// A swatch is an option whose title is its sprite's name, so it derives from the text option: the tabs and option buttons
/// handle both through one type, and its states are the text option's own (<c>Active</c>, <c>InActive</c>), starting inactive.
/// </remarks>
public sealed class FilterImageOptionViewModel(int id, FilterAttributeTypes type, Sprite sprite)
    : FilterOptionViewModel(sprite.Name, id, type)
{
    public readonly Sprite sprite = sprite;
}
