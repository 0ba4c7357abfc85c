/*
 * Each tap starts a tween that carries the selector's x from wherever it stands to the tapped
 * button's, ending any slide still running.
 */
namespace com.kelvo.ui.components;

/// <summary>Slides a selector bar under whichever tab is tapped.</summary>
public sealed class TabNavigationSelectorMover(Node selector, params Button[] buttons) : Component
{
    public float movementDuration { get; init; } = 0.2f;

    public void MoveSelectorToButton(int index)
    {
        this.KillTweens();
        var start = selector.WorldPosition.X;
        // The button's x is read at every step, so a tab that moves mid-slide is still met.
        Tween.Progress(movementDuration, progress => selector.SetPosX(float.Lerp(start, buttons[index].Node.WorldPosition.X, progress)))
            .OwnedBy(this);
    }

    protected override void OnStart()
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked += () => MoveSelectorToButton(index);
        }
    }
}
