/*
 * Tests the rules that keep a look consistent as items are put on, swapped and taken off. The
 * classes under test change the shared Look and, where the avatar has to follow, produce
 * AvatarActions in a list. The tests therefore check two sides: the actions, and what Look and
 * State hold afterwards, including the dollars for items not yet bought.
 */
using System.Diagnostics;
using com.kelvo.avatar;
using com.kelvo.photoshoot;
using Newtonsoft.Json;
using static com.kelvo.avatar.AvatarActionType;

namespace com.kelvo.tests.photoshoot;

public sealed class LookRulesTests : LookTest
{
    private readonly List<AvatarAction> _actions = [];

    private IEnumerable<(AvatarActionType, int)> Actions => _actions.Select(action => (action.Type, action.Item!.Id));

    [Fact]
    public void ADressDisplacesTopAndTrousersWithTheirPrices()
    {
        // The displaced items come back in the order they were put on, without the coat, which
        // goes with a dress.
        Array.ForEach([Item(Trousers), Item(Coat), Item(Shirt, Tucked)], Look.SetItem);

        var conflicts = Conflicts.HandleItemConflicts(_actions, Item(Dress));

        Assert.Equal([Trousers, Shirt], conflicts.Select(item => item.Id));
        Assert.Equal([Coat], Garments);
        // The coat's price equals its id, so this total shows that the prices of the trousers and
        // the shirt are gone.
        Assert.Equal(Coat, State.UnpurchasedDollars);
        Assert.False(Look.GetVariationSelected(Shirt, out _));
    }

    [Fact]
    public void ASetOfMakeupIsOneItemOfTheLookAndItsPartsOnTheAvatar()
    {
        var composites = new CompositeHandlingUsecase(Look, Conflicts);
        Look.SetMakeup(Item(Lipstick));

        composites.AddAvatarActionsForCompositeItemSelected(_actions, Item(FullLook));
        // Loose makeup comes off before the parts of the set go on. The avatar gets the two parts,
        // while State holds only the set.
        Assert.Equal([(TakeOffMakeup, Lipstick), (PutOnMakeup, Gloss), (PutOnMakeup, Lashes)], Actions);
        Assert.Equal(FullLook, Assert.Single(State.SelectedMakeup).Id);

        _actions.Clear();
        // A new model needs the parts again in its own version, so the actions rebuilt from the
        // current state carry the model id of Mei.
        Look.SetAvatar(Item(Mei, 1));
        composites.GetMakeupRelatedAvatarActionsAccordingToCurrentState(_actions);
        Assert.Equal([Mei, Mei], _actions.Select(action => action.Item!.ModelId));

        _actions.Clear();
        // Choosing the worn set again removes it part by part, and the lipstick it displaced does
        // not return.
        composites.AddAvatarActionsForCompositeItemSelected(_actions, Item(FullLook));
        Assert.Equal([(TakeOffMakeup, Gloss), (TakeOffMakeup, Lashes)], Actions);
        Assert.Empty(State.SelectedMakeup);
    }

    [Theory]
    [InlineData(0, TakeOffGarment, null)]
    [InlineData(Tucked, TakeOffGarment, null)]
    [InlineData(Tucked + 1, PutOnGarment, Tucked + 1)]
    public void ATapOnAWornGarmentTakesItOffUnlessItNamesAnotherVariation(int tapped, AvatarActionType action, int? wornVariation)
    {
        var picks = new AvatarActionBuilder(Look, Stage.Add(new PhotoshootWidget(Look).Hidden()), new Stopwatch());
        var shirt = Item(Shirt);
        // This call is also the setup: building the actions puts the shirt on in its Tucked
        // variation.
        Assert.Equal([PutOnGarment], picks.GetAvatarActionsForItem(shirt, isWearingTab: false, Tucked).Select(put => put.Type));

        // Naming 0 or the worn variation takes the shirt off. Another variation replaces it with a
        // single PutOnGarment, with no TakeOffGarment before it.
        var actions = picks.GetAvatarActionsForItem(shirt, isWearingTab: false, tapped);

        Assert.Equal([(action, (int)Shirt)], actions.Select(made => (made.Type, made.Item!.Id)));
        Assert.Equal(wornVariation ?? 0, actions[0].Item!.VariationId);
        Assert.Equal(wornVariation is null ? [] : [Shirt], Garments);
        Assert.Equal(wornVariation is not null, shirt.selected);
    }

    [Fact]
    public void AnotherModelWearsTheHairOfTheLookEvenWhenItCameWithTheLastOne()
    {
        var picks = new AvatarActionBuilder(Look, Stage.Add(new PhotoshootWidget(Look).Hidden()), new Stopwatch());
        Look.SetAvatar(Item(Ava));
        Look.SetHair(Item(Waves, 1), out _);

        var actions = picks.GetAvatarActionsForItem(Item(Mei), isWearingTab: false, AvatarActionBuilder.NoVariation);

        // No hair action is needed, because the hair stays selected in Look across the change of
        // model.
        Assert.Equal([SetModel, TakeOffAllMakeup], actions.Select(made => made.Type));
        Assert.True(Look.IsHairSelected(Waves, 1));
    }

    /// <summary>
    /// A rule is a pair of from and to, each a hair and a colour, where 4 is the Topknot worn at
    /// first in colour 1. A from colour of 0 matches any colour, so [4,0] applies and [4,2]
    /// doesn't. Rules run in order on the result so far: [4,1] to [3,1], then [3,1] to [4,2], ends
    /// at Topknot in colour 2. A swap to another type is reported and skipped, and the next rule
    /// still runs.
    /// </summary>
    [Theory]
    [InlineData("[[[4,0],[3,2]]]", Waves, 2, null)]
    [InlineData("[[[4,2],[3,2]]]", Topknot, 1, null)]
    [InlineData("[[[4,1],[3,1]],[[3,1],[4,2]]]", Topknot, 2, null)]
    [InlineData("[[[4],[3,2]]]", Topknot, 1, "exactly two integers")]
    [InlineData("[[[4,0],[3]]]", Topknot, 1, "a hair and a colour")]
    [InlineData("[[[4,0],[10,0]],[[4,0],[3,1]]]", Waves, 1, "of the same type")]
    [InlineData("[[[5],[6]]]", Topknot, 1, "Missing logic")]
    public void SwapRulesChangeTheHairAndReportWhatTheyCannotDo(string rules, int hair, int color, string? error)
    {
        Look.SetHair(Item(Topknot, 1), out _);
        var hat = Item(Hat);
        hat.SwapTo = JsonConvert.DeserializeObject<List<List<int[]>>>(rules)!;

        new SwapRules(Look, (_, newHair) => Look.SetHair(newHair, out var _)).ApplySwapTo(_actions, hat);

        Assert.True(Look.IsHairSelected(hair, color));
        // The swap takes the Topknot's price out of the total, and the Waves that replace it add
        // nothing.
        Assert.Equal(hair == Topknot ? Topknot : 0, State.UnpurchasedDollars);
        // Where no error is expected, the search falls back to the [ItemVariation] tag, so no line
        // with that tag may appear.
        Assert.Equal(error is not null, Breadcrumbs.Any(line => line.Contains(error ?? "[ItemVariation]")));
    }
}
