namespace com.kelvo.avatar;

/// <summary>A make-up item on the avatar, the model that it is drawn for and the slot that it occupies.</summary>
public readonly record struct KelvoClassicAvatarMakeupSelection(int Id, int ModelId, int VariationId);
