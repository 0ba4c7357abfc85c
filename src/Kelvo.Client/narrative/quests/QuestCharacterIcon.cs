using com.kelvo.tasks;

namespace com.kelvo.narrative;

/// <summary>The round portrait of a quest's character.</summary>
/// <remarks>
/// The portrait is the dialogues' character view in its close-up form, so a face sits in the disc as it does in a dialogue.
/// The default picture is an icon of its own, shown in the portrait's place, rather than a sprite put into the portrait: the
/// icon is drawn at its own size in the theme's colour, where a sprite in the portrait would be enlarged to a face's framing.
/// The node's own alpha stands for a canvas group's.
/// </remarks>
public sealed class QuestCharacterIcon(float size = 44) : Component
{
    private readonly CharacterView _characterIcon = new(closeUp: true);
    private readonly Picture _default = Icon(Icons.Tasks, size / 2, Palette.GoldInk);

    public bool IsVisible => Node.Alpha > 0;

    /// <summary>Null shows the default picture.</summary>
    public void SetSprite(Sprite? picture)
    {
        Node.Alpha = 1;
        _characterIcon.SetSprite(picture);
        (_characterIcon.Node.Active, _default.Node.Active) = (picture is not null, picture is null);
    }

    public void SetSprite(NewQuestPopupData data) => SetSprite(data.CharacterSprite);

    public void SetSprite(GameTaskSection section)
    {
        if (section.GetNextIncompleteTask() is QuestTask task)
        {
            SetSprite(task);
        }
        else
        {
            ResetToDefault();
        }
    }

    public void SetSprite(GameTask? task)
    {
        Node.Alpha = 0;
        if (task is QuestTask { Character: { } character })
        {
            SetSprite(character.GetSprite());
        }
        else if (task is QuestTask quest)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Narrative_Quest,
                $"No character found for Narrative Quest with quest id {quest.QuestId}! Unable to display character icon");
        }
    }

    public void ResetToDefault() => SetSprite(picture: null);

    protected override Node Build() =>
        Box("CharacterIcon", _default.Pin(Anchor.Center), _characterIcon.Overlay()).Sized(size).Background(Palette.GoldWash, Corners.Round);
}
