using com.kelvo.gamedata;
using com.kelvo.narrative;

namespace com.kelvo.tutorial;

public sealed partial class TutorialManager
{
    private const string CharactersTable = "characters.json";
    private const float HandLeadInSeconds = 1;
    internal const float HandDrop = 20;

    private static readonly string[] Guides = ["Orsa", "Zov"];

    private ITutorialCatalogue? _catalogPicker;
    private Camera? _previousCamera;
    private Routine? _handRoutine;
    private Node? _hand;

    public static CharactersData? charactersData { get; private set; }

    public static List<string> characterNames { get; private set; } = [.. Guides];

    public static void LoadCharacters(bool forceReloadImages)
    {
        charactersData = CharactersData.ParseJSON(JSONDataManager.GetJSONFile(CharactersTable));
        characterNames = charactersData.characters.ConvertAll(character => character.name);
        foreach (var character in charactersData.characters)
        {
            if (forceReloadImages)
            {
                character.ForceReloadImages();
            }
            else
            {
                character.DownloadAndSaveImage(CharacterDetails.DEFAULT_RESOLUTION, generateSprite: false);
            }
        }
    }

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
        if (IsInActiveState() && NeedHandAnimationOnInactivity)
        {
            var waitForStep = GetNextNode() is DialogueNode next && next.WaitsFor(GameEvent.PHOTOSHOOT_LAUNCHED);
            _handRoutine = Run(ShowHandWhenIdle(waitForStep));
        }
    }

    public void DestroyHandAnimation() => WhileRunning(() =>
    {
        _hand?.Destroy();
        _hand = null;
        StopHandRoutine();
    });

    public void StopHandRoutine() => _handRoutine?.Stop();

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

    private IEnumerable<Wait> ShowHandWhenIdle(bool waitForStep)
    {
        yield return Wait.Seconds(HandLeadInSeconds);
        if (waitForStep)
        {
            yield return Wait.Until(() => movingToNextNodeCompleted);
        }

        yield return Wait.Seconds(inactivityTime);
        if (TutorialSceneReferenceHolder.Instance is { catalogHeaderRect: { } header, swipeDownHandAnimation: { } makeHand })
        {
            _hand?.Destroy();
            _hand = makeHand();
            header.AddChild(_hand);
            _hand.AnchoredPosition = _hand.AnchoredPosition with { Y = -HandDrop - _hand.Size.Y };
        }
    }
}
