/*
 * Checks the catalogue from the general to the particular: categories, cuts, items and lastly the
 * layers. Each entry gets its own Findings through In, and a failed check adds a line and lets the
 * run go on. CheckWords compares an item with the vocabulary and CheckReferences follows its ids
 * to other items and tables. CheckLayers stands apart because it compares garments and makeup with
 * one another.
 */
namespace com.kelvo.content;

public sealed partial class WorldCheck
{
    // The client counts no item below this id when it decides which tabs to show.
    private const int FirstItemId = 101;

    private static readonly int[] ModestyItemIds = [687, 688];

    /// <summary>The layers of the model and her hair.</summary>
    private static readonly int[] ReservedZ = [0, 1, 2, 1998, 1999, 2001, 2015, 2017, 2018, 2019];

    private void CheckCatalogue()
    {
        CheckUnique("categories.json", _catalogue.Categories.Select(category => category.Id));
        foreach (var category in _catalogue.Categories)
        {
            var findings = In("categories.json", category.Name);
            // Only categories with a lower id may be parents, which keeps a chain of parents from
            // running in a circle: category 5 may hang under 3, but not under itself or 7.
            var earlier = _catalogue.Categories.Where(other => other.Id < category.Id).Select(other => other.Name);
            findings.Known("parent", earlier, category.Parent);
            findings.Known("excludes", CategoryNames, category.Excludes);
        }

        foreach (var cut in _catalogue.Cuts)
        {
            var findings = In("cuts.json", cut.Name);
            findings.Known("category", CategoryNames, cut.Category);
            findings.Known("variations", _catalogue.Variations.Clothing.Select(variation => variation.Key), cut.Variations);
            findings.Known("avoid", CategoryNames.Concat(CutNames), cut.Avoid);
        }

        foreach (var item in _catalogue.Items)
        {
            var findings = In(_catalogue.FileOf(item), $"item {item.Id}");
            CheckWords(item, findings);
            CheckReferences(item, findings);
        }

        // Here the fixed ids are looked up in the catalogue, so removing item 687 or 688 is
        // reported.
        In("items/modesty.json", "items").Known("id", ItemIds, ModestyItemIds);
        CheckLayers();
    }

    private void CheckWords(Item item, Findings findings)
    {
        findings.Known("brand", _words.Brands, item.Brand);
        findings.Known("colors", _words.ColorNames, item.Colors);
        findings.Known("styles", _words.Styles, item.Styles);
        findings.Known("occasions", _words.Occasions, item.Occasions);
        findings.Known("seasons", _words.Seasons, item.Seasons);
        findings.Known("material", _words.Materials, item.Material);
        findings.Known("pattern", _words.Patterns, item.Pattern);
    }

    private void CheckReferences(Item item, Findings findings)
    {
        var hair = IdsOf(ItemKind.Hair);
        // Both ends are allowed: 101 and 32767 pass, 100 and 32768 do not.
        findings.Unless(item.Id is >= FirstItemId and <= short.MaxValue, "id", $"must lie between {FirstItemId} and {short.MaxValue}.");
        // The added 0 lets an item without a tier pass; the kit below works the same way.
        findings.Known("tier", world.Economy.ConsumableTiers.Select(tier => tier.Id).Append(0), item.Tier);
        // A kit is known only if it lists this item among its unlocks, so the link has to be
        // entered on both sides.
        findings.Known("kit", world.Store.Products.Where(kit => kit.Unlocks.Contains(item.Id)).Select(kit => kit.Id).Append(0), item.Kit);
        findings.Known("hairColors", _catalogue.Variations.HairColors.Select(color => color.Id), item.HairColors);
        findings.Known("unavailable", hair, item.Unavailable.Select(entry => entry.ItemId));
        findings.Known("swapHair", hair, item.SwapHair.SelectMany(swap => new[] { swap.From, swap.To }));
        findings.Known("parts", IdsOf(ItemKind.Makeup), item.Parts);
        // For anything but a model the first half is already true, so the hair is not looked at.
        findings.Unless(
            _catalogue.KindOf(item) != ItemKind.Model || (item.DefaultHair is { } own && IsFreeHair(own)),
            "defaultHair",
            "a model needs hair that every player owns, in one of its colours.");
    }

    /// <summary>
    /// Hair that is not in the catalogue, is not owned from the start or lacks the colour gives
    /// false.
    /// </summary>
    private bool IsFreeHair(WornItem worn) =>
        _catalogue.Find(worn.ItemId) is { IsOwnedFromStart: true } hair && hair.HairColors.Contains(worn.VariationId);

    // The client refuses a layer whose z is taken, and the item is then simply not seen.
    private void CheckLayers()
    {
        // An item without variations still yields one layer, thanks to DefaultIfEmpty. Distinct
        // then folds equal ones together, so ten items of one cut, category and z are reported
        // once and not ten times.
        var layers = _catalogue.Items
            .Where(item => _catalogue.KindOf(item) is ItemKind.Garment or ItemKind.Makeup)
            .SelectMany(
                item => _catalogue.VariationsOf(item).DefaultIfEmpty(),
                (item, variation) => (item.Art.Cut, Category: _catalogue.CategoryOf(item), Z: _catalogue.ZOf(item, variation)))
            .Distinct()
            .ToList();
        foreach (var layer in layers)
        {
            // The z is reported where it can be traced: makeup under its category, a garment under
            // its cut.
            var findings = layer.Category.Kind == ItemKind.Makeup ? In("categories.json", layer.Category.Name) : In("cuts.json", layer.Cut);
            // An equal z is allowed between categories that conflict, as they are not worn
            // together. Find gives the tuple's default when there is no rival, which the test
            // against default below relies on.
            var rival = layers.Find(other => other.Z == layer.Z && !Catalogue.Conflict(other.Category, layer.Category));
            findings.Unless(!ReservedZ.Contains(layer.Z), "z", $"{layer.Z} belongs to the model.");
            findings.Unless(rival == default, "z", $"{layer.Z} is also that of {rival.Cut}, which can be worn with it.");
        }
    }
}
