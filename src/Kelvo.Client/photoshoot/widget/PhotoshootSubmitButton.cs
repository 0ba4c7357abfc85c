namespace com.kelvo.photoshoot;

/// <summary>The submit button: white with a count while requirements are open, black and glowing once the look will do.</summary>
public sealed partial class PhotoshootSubmitButton : Component
{
    private const string SUBMIT_TEXT = "Submit";
    private const int TutorialOrder = 5;

    private bool isAnimationEnabled = true;
    // Set while the button stands on the tutorial's layer, and its own layer is kept to be given back.
    private bool isCanvasInitiallyAdded;
    private Sorting? _ownSorting;

    public event Action? onClick;

    /// <summary>The caption's colour while requirements are open, and the one it is built in.</summary>
    public Rgba disabledTextColor = Palette.Ink;

    /// <summary>The caption's colour once the look will do.</summary>
    public Rgba enabledTextColor = Palette.Paper;

    public bool interactable
    {
        get => _button.Interactable;
        set => _button.Interactable = value;
    }

    /// <summary>Whether it shows the requirements as met.</summary>
    /// <remarks>Readable by all and set by <see cref="UpdateStatus"/> alone, so that it always tells the look on show.</remarks>
    public bool isEnabled { get; private set; }

    /// <summary>Shows a spinner in place of the caption.</summary>
    public bool IsBusy
    {
        get => _spinner.Node.Active;
        set => (_spinner.Node.Active, _text.Node.Active) = (value, !value);
    }

    public void UpdateStatus(bool enabled)
    {
        isEnabled = enabled;
        _text.Color = _spinner.Color = enabled ? enabledTextColor : disabledTextColor;

        // The button's white and black images differ in their colour alone, so one plate, recoloured, is either of them.
        _plate.Color = enabled ? Palette.Ink : Palette.Paper;
        ShowGlow(enabled && isAnimationEnabled);
    }

    public void SetText(string requirementCounter) => _text.Text = $"{SUBMIT_TEXT} {requirementCounter}";

    public void PlayAnimation() => ShowGlow(isAnimationEnabled = true);

    public void StopAndDisableAnimation() => ShowGlow(isAnimationEnabled = false);

    /// <summary>Lifts the button above the tutorial's overlay.</summary>
    /// <remarks>
    /// A sorting sets both where the button is drawn and where it is hit, so it does the work of a canvas and a raycaster in one;
    /// a sorting that the button had of its own is kept, to be given back.
    /// </remarks>
    public void ActivateForTutorial()
    {
        if (!isCanvasInitiallyAdded)
        {
            (_ownSorting, isCanvasInitiallyAdded) = (Node.Sorting, true);
        }

        Node.Sorting = Sorting.Top(TutorialOrder);
    }

    // A layer that the button had of its own comes back, rather than staying on the tutorial's.
    public void DeactivateForTutorial()
    {
        if (isCanvasInitiallyAdded)
        {
            (Node.Sorting, isCanvasInitiallyAdded) = (_ownSorting, false);
        }
    }

    protected override void OnDisabled() => _text.Text = SUBMIT_TEXT;

    // The flash and the small flashy particles are always switched together, so one glitter plays the part of both.
    private void ShowGlow(bool isOn)
    {
        _whiteGlow.Node.Active = _sparkles.Node.Active = _shine.Node.Active = isOn;
        if (isOn && !_shine.IsPlaying)
        {
            _shine.Play();
        }
    }
}
