using com.kelvo.photoshoot;

namespace com.kelvo.ui.catalogpicker;

/// <summary>What the catalogue needs of the game beyond the dressing scene.</summary>
public interface ICatalogService
{
    /// <summary>Offers the extender kit that would unlock an item.</summary>
    void ShowExtenderKitsToasterPopup(int productId, int itemId);

    /// <summary>Null when the game configuration has no filter setting, or one that is not a list of attributes.</summary>
    FilterOverlayViewModel? GetFilterOverlayViewModel();

    /// <summary>Reports each requirement the first time that it is met.</summary>
    void LogRequirementsMetEvents(int challengeId, List<RequirementState> requirementStates);
}
