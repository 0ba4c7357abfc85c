using com.kelvo.ui.catalogpicker;

namespace com.kelvo.avatar;

/// <summary>One change to the avatar, with its item as it was when the action was made; taking everything off needs none.</summary>
public sealed class AvatarAction(AvatarActionType type, AvatarItem? item)
{
    // Read-only: one list of actions reaches every listener of the applied signal, so none of them may change an action that
    // the others see.
    public readonly AvatarActionType Type = type;

    public readonly AvatarItem? Item = item;

    public static AvatarAction SetModel(CatalogItemViewModel item) => Of(AvatarActionType.SetModel, item);

    public static AvatarAction SetBackground(CatalogItemViewModel item) => Of(AvatarActionType.SetBackground, item);

    public static AvatarAction SetBackground(int backgroundId, int backgroundCategoryId, bool hasSpecificCloseUpAsset) => new(
        AvatarActionType.SetBackground,
        new AvatarItem(backgroundId, modelId: 0, backgroundCategoryId, name: "", CatalogItemTypes.Background, hasSpecificCloseUpAsset));

    public static AvatarAction SetHair(CatalogItemViewModel item) => Of(AvatarActionType.SetHair, item);

    public static AvatarAction PutOnGarment(CatalogItemViewModel item) => Of(AvatarActionType.PutOnGarment, item);

    public static AvatarAction TakeOffGarment(CatalogItemViewModel item) => Of(AvatarActionType.TakeOffGarment, item);

    public static AvatarAction PutOnMakeup(CatalogItemViewModel item, int modelId) => Of(AvatarActionType.PutOnMakeup, item, modelId);

    public static AvatarAction TakeOffMakeup(CatalogItemViewModel item) => Of(AvatarActionType.TakeOffMakeup, item);

    public static AvatarAction TakeOffAllMakeup() => new(AvatarActionType.TakeOffAllMakeup, null);

    public static AvatarAction TakeOffAllGarments() => new(AvatarActionType.TakeOffAllGarments, null);

    // Beside the type and the item: the avatar's steps and its download forecast match an action on both in one
    // pattern, and the apply summary writes each action as this line.
    public void Deconstruct(out AvatarActionType type, out AvatarItem? item) => (type, item) = (Type, Item);

    public override string ToString() => Item is null ? $"[{Type}, Item is null.]" : $"[{Type}, Item: ID {Item.Id} Name {Item.Name}],";

    private static AvatarAction Of(AvatarActionType type, CatalogItemViewModel item, int modelId = 0) =>
        new(type, AvatarItem.FromCatalogItemViewModel(item, modelId));
}
