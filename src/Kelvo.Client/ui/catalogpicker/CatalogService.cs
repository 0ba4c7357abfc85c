using System.Text;
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.rewardtrack;
using Newtonsoft.Json;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Builds the filter overlay's model, offers extender kits, and reports met requirements.</summary>
public class CatalogService(IExtenderKitsService? extenderKitsService, IPopupsService popupsService) : ICatalogService
{
    private const string ACTIVE_ITEM_ATTRIBUTES = "activeItemAttributes";
    private const string REQUIREMENT_ID = "requirement_id";
    private const string REQUIREMENT_MET_KEY = "requirement_met";
    private const string CHALLENGE_ID_KEY = "challenge_id";
    private const char Reported = '1';
    private const char NotReported = '0';

    // The start-up sequence always gives the extender-kit service; a catalogue service built without one, as its tests build it,
    // offers no kit, just as when the kit service has no offer for the item.
    private readonly IExtenderKitsService? _extenderKitsService = extenderKitsService;
    private readonly IPopupsService _popupsService = popupsService;
    private readonly ColorsSpriteMapper _colorsSpriteMapper = new();

    // Option titles come from the static FilterOptionMapper: it keeps no state, so the service holds no instance of it.

    public virtual void ShowExtenderKitsToasterPopup(int productId, int itemId)
    {
        var challengeId = CatalogChallenge.Id;
        if (_extenderKitsService?.GetToasterData((short)productId, itemId) is { } offer)
        {
            _popupsService.Show(offer);
            ExtenderKitsAnalyticsSender.SendToasterViewedEvent((short)productId, challengeId, itemId);
        }
    }

    public virtual FilterOverlayViewModel? GetFilterOverlayViewModel() =>
        ReadAttributes() is { } attributes
            ? new([.. attributes.Where(it => FilterAttributeMapper.MapType(it) != FilterAttributeTypes.ItemCategories).Select(TabOf)])
            : null;

    public virtual void LogRequirementsMetEvents(int challengeId, List<RequirementState> requirementStates)
    {
        var key = DataRegistry.GetReqFulfilledEventKey(challengeId);
        var marks = new StringBuilder(DataRegistry.GetString(key).PadRight(requirementStates.Count, NotReported));
        var newlyMet = requirementStates.Index().Where(at => at.Item.IsAchieved() && marks[at.Index] != Reported).ToList();
        newlyMet.ForEach(at => marks[at.Index] = Reported);
        DataRegistry.SetString(key, marks.ToString());
        foreach (var id in newlyMet.Select(at => at.Item.requirement.id.ToInvariantString()))
        {
            BackendAnalyticsService.Instance.QueueData(
                new() { [CHALLENGE_ID_KEY] = challengeId.ToInvariantString(), [REQUIREMENT_ID] = id }, REQUIREMENT_MET_KEY);
            AnalyticsSignals.Challenge.REQUIREMENT_MET.Dispatch(new(id));
        }
    }

    private static List<FilterAttribute>? ReadAttributes()
    {
        try
        {
            // An empty row of the setting, or one without its ids, is passed over: the overlay is built as the picker opens, and a
            // hole in the setting would otherwise stop the picker there.
            return GameData.TryGet(ACTIVE_ITEM_ATTRIBUTES, out string? json)
                ? JsonConvert.DeserializeObject<List<FilterAttribute?>>(json)?.OfType<FilterAttribute>()
                    .Where(it => it.ids is not null).ToList()
                : null;
        }
        catch (JsonException error)
        {
            CatalogLog.Error($"The setting {ACTIVE_ITEM_ATTRIBUTES} is not a list of attributes: {error.Message}");
            return null;
        }
    }

    private FilterTabViewModel TabOf(FilterAttribute attribute)
    {
        // A row of the setting without its name gets an empty title: a tab's title is always text.
        var (title, type) = (attribute.attribute.FirstLetterToUpper() ?? "", FilterAttributeMapper.MapType(attribute));
        return type switch
        {
            FilterAttributeTypes.Colors => new FilterImageTabViewModel(title, type, [.. Swatches()]),
            FilterAttributeTypes.Brands => new FilterSelectorViewModel(title, type, Options()),
            _ => new FilterCategoryTabViewModel(title, type, Options()),
        };

        List<FilterOptionViewModel> Options() =>
            attribute.ids.ConvertAll(id => new FilterOptionViewModel(FilterOptionMapper.GetTitle(id, type), id, type));

        IEnumerable<FilterImageOptionViewModel> Swatches()
        {
            foreach (var id in attribute.ids)
            {
                if (_colorsSpriteMapper.GetSprite(id) is { } sprite)
                {
                    yield return new FilterImageOptionViewModel(id, type, sprite);
                }
            }
        }
    }
}
