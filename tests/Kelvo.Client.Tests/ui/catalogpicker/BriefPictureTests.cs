/*
 * Checks the challenge brief widget: which picture it shows and when it lets it go, how the
 * picture grows and shrinks, and how requirements and rewards follow the data. Each test gets a
 * newly spawned widget, fills it through SetData and then finds parts of its node tree by name.
 * Picture tests write small images of a known size to disk and recognise the one shown by its
 * width. Growth tests let time run in short pieces to catch the picture half way.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata.data;
using com.kelvo.photoshoot;
using com.kelvo.tests.files;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.ui;

public sealed class BriefPictureTests : FileTest
{
    private const string Cover = "/challenges/ch_7_v1_x1024.jpg";

    private readonly CatalogBriefWidget _brief;

    public BriefPictureTests() => _brief = Spawn(new CatalogBriefWidget());

    private Picture Shown => _brief.Node.Find("BriefPicture")!.Get<Picture>()!;

    /// <summary>
    /// Reads the laid-out height, which is 250 at rest and 500 when fully grown.
    /// </summary>
    private float PictureHeight => _brief.Node.Find("ImageArea")!.Size.Y;

    [Fact]
    public void LeavingTheChallengeLetsItsPictureGoAndComingBackShowsItAtOnce()
    {
        Store(Cover, Png(3, 3));
        _brief.SetData(new CatalogBriefData { ChallengeId = 7, ImageURL = Cover, RemoteImagePath = Cover });
        // The texture is remembered here because the picture no longer holds a sprite once the
        // challenge is disabled.
        var first = Shown.Texture!;

        ChallengeUISignals.OnChallengeDisabled.Dispatch();

        Assert.True(first.IsReleased);
        Assert.Null(Shown.Sprite);

        _brief.SetData(new CatalogBriefData { ChallengeId = 7, ImageURL = Cover, RemoteImagePath = Cover });
        // A width of 3 identifies the stored file, and a missing texture would give nulls and fail
        // too. With no downloads counted, the picture must have been loaded again from disk.
        Assert.Equal((3, false), (Shown.Texture?.Width, Shown.Texture?.IsReleased));
        Assert.Equal(0, DownloadsOf(Cover));
    }

    [Fact]
    public void ATutorialBriefShowsItsBuiltInPictureAlsoWithoutASavePath()
    {
        var folder = App.BuiltInFolder;
        // Remembers whether the folder was there before, so that the clean-up removes it only when
        // this test created it. The plain Delete also refuses a folder that still has files in it.
        var created = !Directory.Exists(folder);
        var file = Path.Combine(folder, "ch_9112.png");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(file, Png(5, 5));
        try
        {
            // Neither an address nor a save path is given, so the picture can only be found by the
            // challenge number in its file name, ch_9112.png.
            _brief.SetData(new CatalogBriefData { ChallengeId = 9112, IsTutorial = true });

            Assert.Equal(5, Shown.Texture?.Width);
        }
        finally
        {
            File.Delete(file);
            if (created)
            {
                Directory.Delete(folder);
            }
        }
    }

    [Fact]
    public void ATutorialBriefWithoutItsBuiltInPictureFetchesItsSavedOne()
    {
        Store(Cover, Png(3, 3));
        // There is no built-in ch_7 picture, so the widget logs that and goes on to the path,
        // where the stored 3-pixel file is found.
        _brief.SetData(new CatalogBriefData { ChallengeId = 7, IsTutorial = true, ImageURL = Cover, RemoteImagePath = Cover });

        Assert.Contains(Logged, entry => entry.Message.EndsWith("No Image found in Resource so downloading"));
        Assert.Equal(3, Shown.Texture?.Width);
    }

    [Fact]
    public void ASecondTapOnTheGrowControlWhileThePictureGrowsIsIgnored()
    {
        _brief.SetData(new CatalogBriefData { ChallengeId = 7 });
        _brief.ExpandView();
        Run(0.1);
        // Once growth has ended, this call shrinks the picture again. Taken while it is growing,
        // it would turn the movement round, and the height would not end at 500.
        _brief.ExpandView();
        Run(0.5);

        Assert.Equal(500, PictureHeight);
    }

    [Fact]
    public void AnEnlargedPictureStaysEnlargedWhenTheBriefIsHiddenAndShownAgain()
    {
        _brief.SetData(new CatalogBriefData { ChallengeId = 7 });
        _brief.ExpandView();
        Run(0.5);

        HideAndShowTheBrief();

        Assert.Equal(500, PictureHeight);
    }

    [Fact]
    public void AGrowthCutShortByHidingTheBriefShrinksBackFromWhereItStopped()
    {
        _brief.SetData(new CatalogBriefData { ChallengeId = 7 });
        _brief.ExpandView();
        Run(0.1);
        HideAndShowTheBrief();
        // Growth stopped somewhere between 250 and 500. The brief still counts as enlarged, so the
        // next call shrinks it.
        var stopped = PictureHeight;

        _brief.ExpandView();
        Step();

        // One frame later the height may not exceed the point where it stopped, which rules out a
        // jump to 500 before shrinking.
        Assert.InRange(PictureHeight, 250, stopped);
        Run(0.5);
        Assert.Equal(250, PictureHeight);
    }

    [Fact]
    public void ABriefWithoutAPictureOfItsOwnOrASavePathSaysThatItHasNone()
    {
        _brief.SetData(new CatalogBriefData { ChallengeId = 8 });

        // The search for a built-in picture is logged even with nothing to fetch afterwards, and
        // the sprite then stays null.
        Assert.Contains(Logged, entry => entry.Message.EndsWith("No Image found in Resource so downloading"));
        Assert.Null(Shown.Sprite);
    }

    /// <summary>
    /// One Standard requirement among the bonuses is enough for the "Must-haves" heading; only a
    /// list made up of bonuses is called "Bonus pieces".
    /// </summary>
    [Theory]
    [InlineData(new[] { RequirementType.Bonus, RequirementType.Bonus }, "Bonus pieces")]
    [InlineData(new[] { RequirementType.Standard, RequirementType.Bonus }, "Must-haves")]
    public void TheRequirementsAreCalledMustHavesOnlyWhenOneOfThemMustBeMet(RequirementType[] types, string heading)
    {
        _brief.SetData(new CatalogBriefData
        {
            ChallengeId = 7,
            requirements = [.. types.Select((type, index) => new ChallengeRequirementJson { id = (short)(index + 1), type = type })],
        });

        var section = _brief.Node.Find("BriefRequirements")!;
        Assert.Contains(heading, section.Descendants().Select(node => node.Get<Label>()?.Text));
    }

    [Fact]
    public void ABriefChipThatTheLookDoesNotTrackKeepsItsStateWhileTheOthersFollowTheLook()
    {
        // Both requirements ask for the same item 40, so the item alone cannot explain a
        // difference between the chips; only what the look tracks can.
        var requirements = new[] { 1, 2 }.Select(id => new ChallengeRequirementJson
        {
            id = (short)id,
            quantity = 1,
            itemIDs = [40],
            type = RequirementType.Standard,
        }).ToList();
        // The second chip starts as achieved through the last argument, and the model is told of
        // one achieved requirement to match.
        var (tracked, untracked) = (TappableRequirementData.For(7, requirements[0]), TappableRequirementData.For(7, requirements[1], true));
        _brief.SetData(new CatalogBriefData { ChallengeId = 7, requirements = requirements });
        _brief.SetModel(new([tracked, untracked], achievedRequirements: 1));
        var look = new ChallengeRequirementData();
        // The look is set up with the first requirement only. Adding item 40 meets it, while the
        // second chip has no state in the look and must not be reset to unmet.
        look.InitRequirementState([requirements[0]]);
        look.UpdateRequirementState([new CatalogItemViewModel { Id = 40 }]);

        _brief.OnUpdateRequirementsState(look);

        Assert.Equal([TappableRequirementData.States.Achieved, TappableRequirementData.States.Achieved], [tracked.State, untracked.State]);
    }

    [Fact]
    public void AfterAClearTheNextChallengeShowsItsOwnRequirementsInOrderAllUnmet()
    {
        static List<ChallengeRequirementJson> Asking(params short[] ids) =>
            [.. ids.Select(id => new ChallengeRequirementJson { id = id, name = $"R{id}", quantity = 1, type = RequirementType.Standard })];
        _brief.SetData(new CatalogBriefData { ChallengeId = 7, requirements = Asking(1, 2) });
        // Marks an old chip as achieved, so that a state carried over to the next challenge would
        // show in the last check.
        _brief.TappableRequirementsWidget.GetViewModel()!.Data[0].State = TappableRequirementData.States.Achieved;

        // Without a Clear the chips of challenge 7 stay, even though the data now names challenge
        // 8. Callers have to clear before they show another challenge.
        _brief.SetData(new CatalogBriefData { ChallengeId = 8, requirements = Asking(5, 3, 4) });
        Assert.Equal([1, 2], _brief.TappableRequirementsWidget.GetViewModel()!.Data.Select(chip => (int)chip.ID));

        _brief.Clear();
        _brief.SetData(new CatalogBriefData { ChallengeId = 8, requirements = Asking(5, 3, 4) });

        var chips = _brief.TappableRequirementsWidget.GetViewModel()!.Data;
        // The ids are given as 5, 3, 4, so sorting them would be noticed as well as mixing in the
        // old ones.
        Assert.Equal([(8, 5, "R5"), (8, 3, "R3"), (8, 4, "R4")], chips.Select(chip => (chip.ChallengeId, (int)chip.ID, chip.ItemName)));
        Assert.All(chips, chip => Assert.Equal((TappableRequirementData.States.Idle, false), (chip.State, chip.Selected)));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ABriefShowsItsRequirementsAndRewardsOnlyWhenTheChallengeHasThem(bool hasRequirements, bool hasRewards)
    {
        _brief.SetData(new CatalogBriefData
        {
            ChallengeId = 7,
            HasRewards = hasRewards,
            requirements = hasRequirements ? [new ChallengeRequirementJson { id = 1, quantity = 1 }] : [],
        });

        // Both sections remain in the tree in either case and are only switched on or off, so Find
        // does not return null here.
        Assert.Equal(
            (hasRequirements, hasRewards),
            (_brief.Node.Find("BriefRequirements")!.Active, _brief.Node.Find("BriefRewards")!.Active));
    }

    /// <summary>
    /// A frame passes after each change, so the widget goes through being hidden before it is shown
    /// again.
    /// </summary>
    private void HideAndShowTheBrief()
    {
        _brief.Node.Active = false;
        Step();
        _brief.Node.Active = true;
        Step();
    }
}
