using Newtonsoft.Json;

namespace com.kelvo.tutorial;

/// <summary>A tooltip: who speaks, what they say, what it points at and which buttons it has.</summary>
/// <remarks>
/// Only what the game shows is kept: the conveniences of writing a tutorial (finding the speaker's id and portrait by name, a
/// preview, offering the exact placements that suit a target) belong to the tool that writes the file, not to the game.
/// </remarks>
public sealed partial class DialogueDetail : NodeCommonProperties
{
    public string? preFix;
    public int characterId = -1;

    /// <summary>Used when the characters table has no such id.</summary>
    public string? characterName;

    public string? surName;
    public string? headerText;
    public List<Dialogues>? dialogues;
    public NarrativePopupType narrativePopupType = NarrativePopupType.FullBodyFrontalIntroPopup;
    public PopupPositionTarget popupPositionTarget = PopupPositionTarget.Overlay_Dialogue;
    public PopupPosition popupPosition = PopupPosition.ExactLocationTop;
    public int subCategoryModelId = -1;
    public List<PreDesignedPopup> preDesignedPopups = [];
    public bool deactivateForcePickAfterCatSelection;
    public bool needButtons = true;

    /// <summary>The player's tap on the target closes the last message.</summary>
    public bool hideButtonOnLastDialogue = true;

    public bool forcedShowOkayButtonOnLastDialog;
    public bool alwaysShowFullScreenOkayButtonOnLastDialog;
    public bool needCustomWords;
    public string? okButtonCustomWords;
    public bool forcedShowArrowButtonOnLastDialog;
    public bool needArrowPointer = true;
    public bool needTopArrowPointer;

    /// <summary>The dim colour behind the tooltip; only its strength is ever chosen, so it stays black.</summary>
    [JsonIgnore]
    public Rgba newColor;
}

/// <summary>One message of a tooltip.</summary>
public sealed class Dialogues
{
    public string? message;
}
