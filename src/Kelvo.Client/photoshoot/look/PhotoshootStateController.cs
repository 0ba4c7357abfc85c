using System.Diagnostics.CodeAnalysis;
using com.kelvo.challenges;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>Owns the look under construction, and keeps its variations, unpaid totals and requirements in step with each change.</summary>
public sealed partial class PhotoshootStateController(ChallengeManager challengeManager, CatalogDataSource catalogDataSource) : Component
{
    // The look is made with the controller and only ever emptied, so no query meets a missing one: the count of kit-locked items
    // and the cost of unworn items have no missing look to log or answer 0 for.
    private readonly PhotoshootState _state = new();

    public PhotoshootState GetState() => _state;

    public CatalogDataSource GetCatalogDataSource() => catalogDataSource;

    public void ResetState()
    {
        _state.Reset();
        _requirements.Reset();
    }

    public void SetAvatar(CatalogItemViewModel avatar)
    {
        _state.SelectedModel = avatar;
        if (!ReplaceSelectedVariation(avatar))
        {
            AddSelectedVariation(avatar);
        }

        UpdateRequirementState();
    }

    /// <summary>Also drops the price of the hair that it replaces.</summary>
    public void SetHair(CatalogItemViewModel hair, out CatalogItemViewModel? unsetHair)
    {
        unsetHair = _state.SelectedHair;
        _state.SelectedHair = hair;
        UpdateRequirementState();

        // The price of the hair that goes is dropped here rather than left to the caller, and before the new hair's is added:
        // all colours of a hair share its id and so its one entry among the purchases, which adding first and removing after
        // would take away from the new hair.
        RemovePurchasableItems(unsetHair);
        AddPurchasableItem(hair);
    }

    public void UnsetHair(CatalogItemViewModel hair)
    {
        if (hair.Id == _state.SelectedHair?.Id)
        {
            hair.selected = false;
            _state.SelectedHair = null;
            UpdateRequirementState();
            RemovePurchasableItems(hair);
        }
    }

    public void SetBackground(CatalogItemViewModel background)
    {
        _state.SelectedBackground = background;
        UpdateRequirementState();
        AddPurchasableItem(background);
    }

    public void UnsetBackground(CatalogItemViewModel background)
    {
        if (IsBackgroundSelected(background.Id))
        {
            background.selected = false;
            _state.SelectedBackground = null;
            UpdateRequirementState();
            RemovePurchasableItems(background);
        }
    }

    public void SetItem(CatalogItemViewModel item) => PutOn(_state.SelectedItems, item);

    public void UnsetItem(CatalogItemViewModel item) => TakeOff(_state.SelectedItems, item);

    public void SetMakeup(CatalogItemViewModel makeup) => PutOn(_state.SelectedMakeup, makeup);

    public void UnsetMakeup(CatalogItemViewModel makeup) => TakeOff(_state.SelectedMakeup, makeup);

    /// <summary>Changes how a garment is worn, without touching what is owed for it.</summary>
    public void ReplaceSelectedItem(CatalogItemViewModel item)
    {
        if (!GetSelectedItem(item.Id, out _, out var index))
        {
            return;
        }

        _state.SelectedItems[index] = item;

        // A garment first worn in its plain form has no variation entry yet; one is added for the new form, or the picker would
        // show the plain form as worn and a second tap on the worn form would change it again rather than take it off.
        if (!ReplaceSelectedVariation(item))
        {
            AddSelectedVariation(item);
        }

        UpdateRequirementState();
    }

    public void AddSelectedVariation(CatalogItemViewModel item)
    {
        if (item.SelectedVariationId != 0 && IndexOfVariation(item.Id) < 0)
        {
            _state.SelectedVariations.Add([item.Id, item.SelectedVariationId]);
        }
    }

    public void RemoveSelectedVariation(CatalogItemViewModel item) => _state.SelectedVariations.RemoveAll(pair => pair[0] == item.Id);

    /// <summary>False when the item has no entry to replace.</summary>
    public bool ReplaceSelectedVariation(CatalogItemViewModel item)
    {
        var index = IndexOfVariation(item.Id);
        if (index >= 0)
        {
            _state.SelectedVariations[index] = PairOf(item);
        }

        return index >= 0;
    }

    public ChallengeProgress GetPhotoshootProgress() => new(
        challengeManager.CurrentChallengeId,
        PairOf(_state.SelectedModel),
        _state.SelectedHair?.Id ?? 0,
        _state.SelectedHair?.HairColorId ?? 0,
        PairOf(_state.SelectedBackground),
        _state.SelectedItems.ConvertAll(PairOf),
        _state.SelectedMakeup.ConvertAll(PairOf),
        _state.PurchasableItems.ConvertAll(item => item.Id));

    private static int[] PairOf(CatalogItemViewModel? item) => item is null ? [] : [item.Id, item.SelectedVariationId];

    private static bool Find(
        List<CatalogItemViewModel> items, int itemId, [NotNullWhen(true)] out CatalogItemViewModel? item, out int index)
    {
        index = items.FindIndex(entry => entry.Id == itemId);
        item = index < 0 ? null : items[index];
        return item is not null;
    }

    private int IndexOfVariation(int itemId) => _state.SelectedVariations.FindIndex(pair => pair[0] == itemId);

    private void PutOn(List<CatalogItemViewModel> worn, CatalogItemViewModel item)
    {
        if (!Find(worn, item.Id, out _, out _))
        {
            worn.Add(item);
            AddSelectedVariation(item);
            UpdateRequirementState();
            AddPurchasableItem(item);
        }
    }

    private void TakeOff(List<CatalogItemViewModel> worn, CatalogItemViewModel item)
    {
        if (Find(worn, item.Id, out _, out var index))
        {
            worn.RemoveAt(index);
            RemoveSelectedVariation(item);
            UpdateRequirementState();
            RemovePurchasableItems(item);
        }
    }
}
