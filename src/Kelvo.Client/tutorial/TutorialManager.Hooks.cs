using com.kelvo.challenges;
using com.kelvo.narrative;

namespace com.kelvo.tutorial;

public sealed partial class TutorialManager
{
    private readonly TutorialIdleHand _idleHand;
    private ITutorialCatalogue? _catalogPicker;
    private ChallengeManager? _challengeManager;
    private Camera? _previousCamera;

    // The characters live with their loading, and with their reset to the two guides for a new run, in one holder; the
    // manager's members are properties over it.
    public static CharactersData? charactersData => TutorialCharacters.Data;

    public static List<string> characterNames => TutorialCharacters.Names;

    /// <inheritdoc cref="TutorialCharacters.Load"/>
    public static void LoadCharacters(bool forceReloadImages) => TutorialCharacters.Load(forceReloadImages);

    public Node? GetPopupParent() => _popupParent;

    /// <summary>Swallows every tap, whether or not the tutorial runs.</summary>
    public void NeedBlockerToAvoidClick(bool isRequired)
    {
        TutorialLog.Info($"[FTUE] Need Blocker : {isRequired}");
        _clickBlocker?.Node.Active = isRequired;
    }

    /// <summary>Covers the screen while a node waits for its delay.</summary>
    public void NeedBlockerAtDelayTime(bool isRequired) => WhileRunning(() => _blocker?.Node.Active = isRequired);

    public void ChangeBlockerColor(Rgba color) => _blocker?.Color = color;

    /// <summary>Draws the tutorial's layer with a camera that would otherwise hide it, until <see cref="ResetCamera"/>.</summary>
    public void SetCameraToCanvas(Camera? camera)
    {
        _previousCamera = _tutorialCanvas?.Sorting?.Camera;
        DrawWith(camera);
    }

    public void ResetCamera() => DrawWith(_previousCamera);

    public void ChangeTopBarInteractibility(bool needInteraction) =>
        TutorialSceneReferenceHolder.Instance.ChangeTopBarInteractibility(needInteraction, IsInActiveState());

    /// <summary>The challenge manager whose states the skip flow clears; the game's own until a scene hands over another.</summary>
    public void SetChallengeManager(ChallengeManager manager) => _challengeManager = manager;

    public void SetCatalogPicker(ITutorialCatalogue picker) => _catalogPicker = picker;

    public void ShowHideListCategories(bool needCategories)
    {
        if (_catalogPicker is null)
        {
            TutorialLog.Error("Catlog Picker is null");
            return;
        }

        _catalogPicker.ShowHideListCategories(needCategories);
    }

    /// <summary>Has a hand point at the catalogue's handle if the player stays idle, where the current node asks for that.</summary>
    public void CheckSpawnHandAnimation()
    {
        var waitForStep = GetNextNode() is DialogueNode next && next.WaitsFor(GameEvent.PHOTOSHOOT_LAUNCHED);
        if (waitForStep)
        {
            TutorialLog.Info("Next node is photoshoot launched so returning");
        }

        if (IsInActiveState() && NeedHandAnimationOnInactivity)
        {
            TutorialLog.Info("CheckSpawnHandAnimation");
            _idleHand.ShowWhenIdle(waitForStep);
        }
    }

    public void DestroyHandAnimation() => WhileRunning(_idleHand.Destroy);

    public void StopHandRoutine() => _idleHand.Stop();

    private void DrawWith(Camera? camera)
    {
        foreach (var layer in (Node?[])[_tutorialCanvas, _blocker?.Node, _clickBlocker?.Node, _skipButton?.Node])
        {
            if (layer?.Sorting is { } sorting)
            {
                layer.Sorting = sorting with { Camera = camera };
            }
        }
    }
}
