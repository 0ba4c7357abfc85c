/*
 * Tests the chips that show a challenge's requirements, from the bare row up to the widgets that
 * wrap it. Data goes in through SetData, and a ChallengeRequirementData fed with worn items then
 * updates the chips through OnUpdateRequirementsState. The tests read back chip identity, state,
 * scroll offset, the counting pill and the tap signal. The constructor puts the shared row on the
 * stage inside a screen node, so a test can hide the row by switching off its parent.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata.data;
using com.kelvo.photoshoot;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.theme;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

/// <summary>The row of requirement chips, which keeps a chip for each requirement and reuses those it can.</summary>
public sealed class RequirementChipTests : ClientTest
{
    private readonly TappableRequirementsListWidget _row = new(ignoreSelectedState: false);
    private readonly Node _screen;

    public RequirementChipTests()
    {
        _screen = Stage.Add(Box("Screen", _row.Node));
        Step();
    }

    /// <summary>
    /// Inactive nodes are counted too, so a chip that was only put away still shows up here.
    /// </summary>
    private int ChipCount => _row.Node.Descendants(includeInactive: true).Count(node => node.Get<TappableRequirementWidget>() is not null);

    [Fact]
    public void AChipOfAnotherKindIsReplacedAndSurplusChipsAreOnlyPutAway()
    {
        _row.SetData([Chip(1, RequirementType.Bonus), Chip(2, RequirementType.Standard)]);
        Step();
        var (bonus, standard) = (_row.GetRequirementAtIndex(0), _row.GetRequirementAtIndex(1));

        // Position 0 held a Bonus chip and now needs a Standard one, so that chip is exchanged;
        // position 1 has no data left, so its chip is switched off but kept. That makes two chips
        // in the tree, the new one and the idle one.
        _row.SetData([Chip(3, RequirementType.Standard)]);
        Step();

        Assert.NotSame(bonus, _row.GetRequirementAtIndex(0));
        Assert.Same(standard, _row.GetRequirementAtIndex(1));
        Assert.False(standard!.Node.Active);
        Assert.Equal(2, ChipCount);
    }

    [Fact]
    public void ARowShownAgainDrawsTheStatesThatChangedWhileItWasHidden()
    {
        var chip = Chip(1, RequirementType.Standard);
        _row.SetData([chip]);
        Step();
        Assert.False(Tick.ActiveInTree);

        _screen.Active = false;
        // The state changes while the whole screen is inactive, so the tick can only be right if
        // the chip draws its state again once it is shown.
        chip.State = TappableRequirementData.States.Achieved;
        _screen.Active = true;
        Step();

        Assert.True(Tick.ActiveInTree);
    }

    /// <summary>
    /// With nothing unmet, GetFirstUnmetRequirement falls back to the first chip instead of
    /// returning null.
    /// </summary>
    [Fact]
    public void TheFirstUnmetChipIsTheFirstChipWhenEveryRequirementIsMet()
    {
        _row.SetData([Chip(1, RequirementType.Standard, met: true), Chip(2, RequirementType.Standard, met: true)]);
        Step();

        Assert.Same(_row.GetFirstRequirement(), _row.GetFirstUnmetRequirement());
    }

    [Fact]
    public void AStateUpdateLeavesMetOnlyTheChipsThatTheLookMeetsAndSelectsTheChosenOne()
    {
        var widget = new TappableRequirementsWidget(_row);
        var (kept, lost) = (Chip(1, RequirementType.Standard, met: true), Chip(2, RequirementType.Standard, met: true));
        widget.SetData(new([kept, lost], achievedRequirements: 2), ignoreRefresh: true);
        var look = new ChallengeRequirementData();
        // The look knows only requirement 1, which item 40 satisfies. Requirement 2 is unknown to
        // it, so its chip must drop from Achieved to Idle although it was created as met.
        look.InitRequirementState([new ChallengeRequirementJson { id = 1, quantity = 1, itemIDs = [40], type = RequirementType.Standard }]);
        look.UpdateRequirementState([new CatalogItemViewModel { Id = 40 }]);
        look.SelectRequirementId(2);

        widget.OnUpdateRequirementsState(look);

        // Counted afresh from the look: the widget was given 2, and one chip has since lost its
        // state.
        Assert.Equal(1, widget.GetViewModel()!.AchievedRequirements);
        Assert.Equal(
            [(TappableRequirementData.States.Achieved, false), (TappableRequirementData.States.Idle, true)],
            [(kept.State, kept.Selected), (lost.State, lost.Selected)]);
    }

    [Fact]
    public void TheRowLeftWithoutRequirementsStaysWhereItWasScrolled()
    {
        var widget = new CatalogTappableRequirementsWidget();
        Stage.Add(Box("Picker", widget.Node).Sized(200, 60));
        var chips = Enumerable.Range(1, 8).Select(id => Chip((short)id, RequirementType.Standard)).ToList();
        // Selecting the last of eight chips in a picker 200 wide makes SetData scroll the row,
        // which the check on the offset confirms before the real test begins.
        chips[^1].Selected = true;
        widget.SetData(new(chips, achievedRequirements: 0), ignoreRefresh: false);
        Step();
        var row = widget.Node.Descendants(includeInactive: true).Select(node => node.Get<ScrollView>()).OfType<ScrollView>().Single();
        Assert.True(row.Offset > 0);
        // Put back by hand, so that any scrolling caused by the null data below would show as an
        // offset other than 0.
        row.Offset = 0;

        widget.SetData(null, ignoreRefresh: false);
        Step();

        Assert.Equal(0, row.Offset);
    }

    [Fact]
    public void ThePickersPillCountsTheMetStandardRequirementsAndTurnsGoldWhenAllAreMet()
    {
        var widget = new CatalogTappableRequirementsWidget();
        Stage.Add(Box("Picker", widget.Node).Sized(400, 36));
        widget.SetData(
            new([Chip(1, RequirementType.Standard), Chip(2, RequirementType.Standard), Chip(3, RequirementType.Bonus)], 0),
            ignoreRefresh: false);
        Step();
        var pill = widget.Node.GetInChildren<RequirementsButton>()!;
        var (label, ground) = (pill.Node.GetInChildren<Label>()!, pill.Node.Find("Count")!.Get<Shape>()!);
        // The first entry is the pill as SetData left it: "0/2", since the Bonus requirement is
        // left out of the total.
        List<(string, Rgba, Rgba)> seen = [(label.Text, label.Color, ground.Color)];
        var look = new ChallengeRequirementData();
        look.InitRequirementState(
        [
            new ChallengeRequirementJson { id = 1, quantity = 1, itemIDs = [40], type = RequirementType.Standard },
            new ChallengeRequirementJson { id = 2, quantity = 1, itemIDs = [41], type = RequirementType.Standard },
            new ChallengeRequirementJson { id = 3, quantity = 1, itemIDs = [42], type = RequirementType.Bonus },
        ]);

        // Items 40 and 42 meet one Standard requirement and the Bonus one, which reads "1/2".
        // Items 40 and 41 meet both Standard ones, which reads "2/2" and changes both colours even
        // though the Bonus is unmet.
        foreach (var worn in new[] { new[] { 40, 42 }, [40, 41] })
        {
            look.UpdateRequirementState([.. worn.Select(id => new CatalogItemViewModel { Id = id })]);
            widget.OnUpdateRequirementsState(look);
            seen.Add((label.Text, label.Color, ground.Color));
        }

        Assert.Equal(
            [("0/2", Palette.InkSoft, Palette.Paper), ("1/2", Palette.InkSoft, Palette.Paper), ("2/2", Palette.Ink, Palette.GoldLight)],
            seen);
    }

    [Fact]
    public void AChipSwitchedOffAnswersNoTapAndHearsItOnceWhenSwitchedOnAgain()
    {
        _row.SetData([Chip(1, RequirementType.Standard)]);
        Step();
        var chip = _row.GetFirstRequirement()!;
        var button = chip.Node.Get<Button>()!;
        List<short> tapped = [];
        void Heard(TappableRequirementData data) => tapped.Add(data.ID);
        TappableRequirementsUISignals.OnRequirementClicked.AddListener(Heard);
        try
        {
            chip.Enabled = false;
            button.Click();
            chip.Enabled = true;
            button.Click();
        }
        finally
        {
            TappableRequirementsUISignals.OnRequirementClicked.RemoveListener(Heard);
        }

        // One entry shows two things: the click made while the chip was off is dropped rather than
        // held back, and switching the chip on again does not make it report twice.
        Assert.Equal([1], tapped);
    }

    /// <summary>
    /// Finds the tick even while it is hidden, and takes the first one in the tree, so it suits a
    /// row with a single chip.
    /// </summary>
    private Node Tick => _row.Node.Descendants(includeInactive: true).First(node => node.Name == "Met");

    private static TappableRequirementData Chip(short id, RequirementType type, bool met = false) =>
        new(7, id, $"Requirement {id}", 1, type, TappableRequirementData.StateOf(met), selected: false);
}
