namespace com.kelvo.engine;

/// <summary>A button that is on or off: a switch, a check box or, in a <see cref="ToggleGroup"/>, one of several choices.</summary>
public class Toggle : Button
{
    private const float SwitchSeconds = 0.15f;

    private readonly Action<float>? _pose;
    private bool _isOn;
    private float _shown;
    private Tween? _switching;

    /// <param name="pose">Shows a point of the way from off (0) to on (1), as in <c>on => tick.Alpha = on</c>.</param>
    public Toggle(Action<float>? pose = null)
    {
        _pose = pose;
        Show(0);
        Clicked += () => IsOn = !IsOn || Group is { AllowsNone: false };
    }

    /// <summary>Raised when the player or code changes it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Release(this);
            field = value;
            if (_isOn)
            {
                value?.Choose(this);
            }
        }
    }

    /// <summary>Switches it without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
        {
            Group?.Choose(this);
        }
        else
        {
            Group?.Release(this);
        }

        _switching?.Kill();
        _switching = Tween.Value(_shown, isOn ? 1 : 0, SwitchSeconds, Show).Unscaled().OwnedBy(this);
        if (!IsLive || !HasStarted)
        {
            _switching.Complete();
        }
    }

    private void Show(float on)
    {
        _shown = on;
        _pose?.Invoke(on);
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a tap on the chosen toggle switches it off.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Chosen { get; private set; }

    internal void Choose(Toggle toggle)
    {
        var previous = Chosen;
        Chosen = toggle;
        if (previous != toggle)
        {
            previous?.IsOn = false;
        }
    }

    internal void Release(Toggle toggle) => Chosen = Chosen == toggle ? null : Chosen;
}
