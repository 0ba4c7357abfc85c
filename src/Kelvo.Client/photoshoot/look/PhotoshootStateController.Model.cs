/*
 * Picks a model by chance from those the challenge allows and dresses her by her own default
 * rules. A rule is an array that begins with an item id, and the category of that id decides
 * whether it sets the hair or background or adds a garment or makeup. Everything lands in _state,
 * and priced items also go through AddPurchasableItem. Garments and makeup are appended to what is
 * already worn, so a fresh look must reset the state first.
 */
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

// The choice of a model for a fresh look, and what she comes with.
public sealed partial class PhotoshootStateController
{
    private static int DefaultBodyVariation => GameData.instance.jsonData.bodyVariationsData.GetDefaultVariationId();

    /// <summary>Picks one of the models that the challenge allows, and applies her default rules.</summary>
    public void RandomizeModelSelection()
    {
        var challenge = challengeManager.GetCurrentChallengeModel();
        // The rules are applied only after a successful pick. Otherwise an earlier model would
        // still be selected, and her garments and makeup would be added a second time.
        if (SetRandomModel(catalogDataSource.GetModels(isSelected: true).FindAll(model => challenge.IsInAllowedItemIds(model.Id))))
        {
            ApplyDefaultRules();
        }

        var chosen = _state.SelectedModel?.Name;
        PhotoshootLog.Info($"Challenge ID: {challengeManager.CurrentChallengeId} | Randomized Model Selection chose: {chosen}");
    }

    /// <summary>Picks any model, without what she comes with.</summary>
    public void SetDefaultModel() => SetRandomModel(catalogDataSource.GetModels(isSelected: true));

    /// <summary>False, with the model left as she was, when there are none to pick from.</summary>
    public bool SetRandomModel(List<CatalogItemViewModel> models)
    {
        PhotoshootLog.Info("Try to set random model.");
        if (models.Count == 0)
        {
            PhotoshootLog.Error("None available model items, unable to set random model.");
            return false;
        }

        SelectModel(models[App.Chance.Next(models.Count)], DefaultBodyVariation);
        return true;
    }

    /// <summary>The first of the model's default rules that names an item of that type.</summary>
    public int[]? FindDefaultRule(CategoryType type) => DefaultRules().FirstOrDefault(rule => TypeOf(rule[0]) == type);

    /// <summary>
    /// Used when a restored look ends up without hair. If the model has no hair rule, the hair
    /// stays as it is.
    /// </summary>
    public void SetCurrentModelDefaultHair()
    {
        if (FindDefaultRule(CategoryType.Hair) is { } rule)
        {
            SetDefaultHair(rule);
        }
    }

    /// <summary>Takes a hair id and a colour.</summary>
    public void SetDefaultHair(int[] itemWithVariation)
    {
        // A rule [501, 3] means hair 501 in colour 3; [501] alone is logged and changes nothing.
        if (itemWithVariation is not [var hairId, var colorId])
        {
            PhotoshootLog.Error($"{DescribeRule(itemWithVariation)}, which is a hair, must have exactly two entries.");
        }
        else if (catalogDataSource.GetSpecificItem(hairId, isSelected: true, colorId) is { } hair)
        {
            _state.SelectedHair = hair;
            // The hair is counted here, so callers must not count it again: a consumable without
            // charges would add its price twice.
            AddPurchasableItem(hair);
            PhotoshootLog.Info($"{DescribeRule(itemWithVariation)}: Hair {hair.Name} selected");
        }
    }

    private void SelectModel(CatalogItemViewModel model, int bodyVariation)
    {
        // Set before AddSelectedVariation, which is handed the model alone and no separate
        // variation.
        model.SelectedVariationId = bodyVariation;
        _state.SelectedModel = model;
        AddSelectedVariation(model);
    }

    private void ApplyDefaultRules()
    {
        // This matches an empty list only. Null defaults pass without the warning, and
        // DefaultRules treats them as no rules.
        if (_state.SelectedModel is { Defaults: [] } bare)
        {
            PhotoshootLog.Warning($"[ItemVariation] Selected Model {bare.Id}, Defaults field are empty.");
        }

        foreach (var rule in DefaultRules())
        {
            ApplyDefaultRule(rule);
        }
    }

    /// <summary>
    /// Empty rules are dropped here, which is what lets callers read rule[0] unchecked. The
    /// iterator is lazy, so a search that stops at its first match logs no warnings for the rules
    /// after it.
    /// </summary>
    private IEnumerable<int[]> DefaultRules()
    {
        foreach (var rule in _state.SelectedModel?.Defaults ?? [])
        {
            if (rule.Length > 0)
            {
                yield return rule;
            }
            else
            {
                PhotoshootLog.Warning($"[ItemVariation] Empty Defaults rule for model {_state.SelectedModel?.Id}");
            }
        }
    }

    private void ApplyDefaultRule(int[] rule)
    {
        // Hair and background have one place each, so a later rule that finds its item replaces an
        // earlier one, while garments and makeup add up.
        switch (TypeOf(rule[0]))
        {
            case CategoryType.Hair:
                SetDefaultHair(rule);
                break;
            case CategoryType.Garment:
                WearByDefault(rule, _state.SelectedItems, "Item");
                break;
            case CategoryType.Makeup:
                WearByDefault(rule, _state.SelectedMakeup, "Makeup");
                break;
            case CategoryType.Background:
                // An item that is not found keeps the background already set. Its price is not
                // counted here: StartFreshLook adds whichever background is worn once the model is
                // settled.
                _state.SelectedBackground = FetchDefault(rule, "Background") ?? _state.SelectedBackground;
                break;
            case CategoryType.Model:
                PhotoshootLog.Warning($"{DescribeRule(rule)}, is of type model. Ignored.");
                break;
            default:
                PhotoshootLog.Warning($"{DescribeRule(rule)}, unknown category type.");
                break;
        }
    }

    private void WearByDefault(int[] rule, List<CatalogItemViewModel> worn, string kind)
    {
        if (FetchDefault(rule, kind) is { } item)
        {
            // The variation is optional: [700, 4] gives variation 4 and [700] gives 0. It is set
            // before the item is handed on to AddSelectedVariation.
            item.SelectedVariationId = rule.ElementAtOrDefault(1);
            worn.Add(item);
            AddSelectedVariation(item);
            AddPurchasableItem(item);
        }
    }

    /// <summary>
    /// Returns null, without logging, when the catalogue yields no item; WearByDefault then skips
    /// the rule.
    /// </summary>
    private CatalogItemViewModel? FetchDefault(int[] rule, string kind)
    {
        var item = catalogDataSource.GetSpecificItem(rule[0], isSelected: true);
        if (item is not null)
        {
            PhotoshootLog.Info($"{DescribeRule(rule)}: {kind} {item.Name} selected");
        }

        return item;
    }

    /// <summary>
    /// FirstOrDefault gives item 0 for an empty rule, which can arrive through the public
    /// SetDefaultHair without passing DefaultRules.
    /// </summary>
    private string DescribeRule(int[] rule) =>
        $"[ItemVariation] Default rule for model {_state.SelectedModel?.Id}, item {rule.FirstOrDefault()}";
}
