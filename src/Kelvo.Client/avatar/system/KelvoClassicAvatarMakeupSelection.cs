namespace com.kelvo.avatar;

/// <summary>A make-up item on the avatar, the model that it is drawn for and the slot that it occupies.</summary>
/// <remarks>Its members are read-only properties rather than fields: a selection is made whole and never changed in place.</remarks>
public readonly record struct KelvoClassicAvatarMakeupSelection(int Id, int ModelId, int VariationId);
