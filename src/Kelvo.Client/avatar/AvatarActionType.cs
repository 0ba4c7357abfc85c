namespace com.kelvo.avatar;

/// <summary>The kinds of change that the avatar can be asked for.</summary>
public enum AvatarActionType
{
    SetModel,
    SetBackground,
    SetHair,
    PutOnGarment,
    TakeOffGarment,
    PutOnMakeup,
    TakeOffMakeup,
    TakeOffAllMakeup,
    TakeOffAllGarments,
}
