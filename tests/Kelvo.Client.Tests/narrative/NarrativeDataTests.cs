/*
 * Checks how quest and chapter tables are read from JSON and what is then worked out from them:
 * neighbouring stages, the next task or reward, pin order, availability, article sections and map
 * pins. Most tests parse a small table, ask the resulting objects and compare the answers; some
 * also read Breadcrumbs, where complaints about bad data are logged. Bad data is expected to give
 * null, false or a default value rather than an exception. The Stages text is shared by the quest
 * tests and the pin test, so changing a stage there affects both.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.network;

namespace com.kelvo.tests;

public sealed class NarrativeDataTests : ClientTest
{
    /// <summary>
    /// The order matters: two task stages in a row, then a dialogue, then a reward. Stage 6 has a
    /// task id but is a minigame, so it does not count as a task stage.
    /// </summary>
    private const string Stages = """
        [{"id":1,"stageType":"dialog","lines":[{"characterId":7,"text":"Welcome.","position":"SIDEWAYS"}]},
         {"id":2,"stageType":"tasks","taskIds":[20]},
         {"id":3,"stageType":"tasks","taskIds":[30]},
         {"id":4,"stageType":"dialog","layoutType":"MAP_PANE"},
         {"id":5,"stageType":"reward","giftboxId":9},
         {"id":6,"stageType":"minigame","taskIds":[60]}]
        """;

    private readonly NarrativeQuestsData _quests =
        NarrativeQuestsData.ParseJSON($$"""{"narrativeQuests":[{"id":1,"stages":{{Stages}}}]}""");

    /// <summary>
    /// The search for a reward or task begins with the given stage: stage 3 gives itself, while
    /// stage 4, a dialogue, moves on to the reward in 5. Stage 6 finds nothing, as a minigame is
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(1, null, 2, 2)]
    [InlineData(3, 2, 4, 3)]
    [InlineData(4, 3, 5, 5)]
    [InlineData(6, 5, null, null)]
    [InlineData(99, null, null, null)]
    public void AStageKnowsItsNeighboursAndTheNextThingToDo(short stage, int? previous, int? next, int? rewardOrTask)
    {
        Assert.Equal(previous, _quests.PreviousStageOf(1, stage)?.id);
        Assert.Equal(next, _quests.NextStageOf(1, stage)?.id);
        Assert.Equal(rewardOrTask, _quests.GetNextRewardOrTaskStage(1, stage)?.id);
    }

    [Fact]
    public void ATaskLeadsToARewardOnlyAcrossDialogue()
    {
        short[] tasks = [20, 30, 60, 99];

        // Task 20 is followed by another task stage, so false. Task 30 is followed by dialogue 4
        // and then reward 5, so true. Task 60 sits in the last stage and 99 in none.
        Assert.Equal([false, true, false, false], tasks.Select(task => _quests.IsNextStageOfATaskAReward(1, task)));
        // Stage 2 is itself a task stage but is not counted; before it comes just a dialogue.
        Assert.False(_quests.AnyPreviousStagesWithType(1, 2, StageType.TASK));
        Assert.True(_quests.AnyPreviousStagesWithType(1, 3, StageType.TASK));
    }

    [Fact]
    public void AnEmptyEntryInTheStagesIsReportedWhereTheWalkMeetsIt()
    {
        List<StageData> stages =
        [
            new() { id = 1, stageType = StageType.TASK, taskIds = [10] },
            new() { id = 2, stageType = StageType.DIALOG },
            null!,
            new() { id = 4, stageType = StageType.REWARD },
        ];
        var quests = new NarrativeQuestsData { narrativeQuests = [new() { id = 1, stages = stages }] };

        // The walk from task 10 crosses the dialogue and stops at the null entry, so the reward
        // behind it is not found.
        Assert.False(quests.IsNextStageOfATaskAReward(1, 10));
        Assert.Null(quests.GetNextRewardOrTaskStage(1, 2));
        // Stage 4 is the reward itself, and a stage does not count as previous to itself.
        Assert.False(quests.AnyPreviousStagesWithType(1, 4, StageType.REWARD));
        Assert.True(quests.AnyPreviousStagesWithType(1, 4, StageType.TASK));
        // A lookup by id still finds stage 4 beyond the gap, and a search from stage 1 ends at
        // once on that task stage.
        Assert.Equal(((short?)4, (short?)1), (quests.StageOf(1, 4)?.id, quests.GetNextRewardOrTaskStage(1, 1)?.id));
        Assert.False(quests.IsNextStageOfATaskAReward(1, 99));
        quests.PreLoadQuestImages();

        // The 2 is the null entry's index in the list, not a stage id; the stage with id 2 is the
        // dialogue before it. The eight calls above leave three such reports between them.
        Assert.Equal(3, Breadcrumbs.Count(crumb => crumb == "[Narrative_Quest] Stage data with id 2 is null"));
    }

    [Fact]
    public void TheOpeningLineNamesAndDescribesTheQuest()
    {
        var tables = new CmsFile().Load().jsonData;
        // The opening line names character 7, who is not in the tables yet. The lookup happens on
        // each call, so the same quest finds her once the table is set.
        Assert.Null(_quests.GetMainCharacterDetailsFrom(1));

        tables.characterData = CharactersData.ParseJSON("""{"characters":[{"id":7,"displayName":"Ines"}]}""");

        Assert.Equal(("Ines", "Welcome."), (_quests.GetMainCharacterDetailsFrom(1)?.displayName, _quests.GetDescriptionFrom(1)));
        // "SIDEWAYS" names no position and reads as the default.
        Assert.Equal(TooltipSentence.Positions.UPPER_BOTTOM, _quests.StageOf(1, 1)!.lines![0].position);
        // There is no quest 2.
        Assert.Null(_quests.GetDescriptionFrom(2));
    }

    /// <summary>
    /// A missing list and an explicit null get the same complaint. An empty list counts as having
    /// stages, so it shares its message with a list that has no dialogue.
    /// </summary>
    [Theory]
    [InlineData("""{"id":1}""", "has null stages")]
    [InlineData("""{"id":1,"stages":null}""", "has null stages")]
    [InlineData("""{"id":1,"stages":[]}""", "doesn't have any dialog")]
    [InlineData("""{"id":1,"stages":[{"id":1,"stageType":"tasks","taskIds":[20]}]}""", "doesn't have any dialog")]
    public void AQuestWithoutAnOpeningLineSaysWhetherItHadStagesAtAll(string quest, string complaint)
    {
        var quests = NarrativeQuestsData.ParseJSON($$"""{"narrativeQuests":[{{quest}}]}""");

        Assert.Null(quests.GetMainCharacterDetailsFrom(1));
        // The whole log is compared, so a second complaint would fail the test too.
        Assert.Equal([$"[Narrative_Quest] NQ with ID 1 {complaint}"], Breadcrumbs);
    }

    [Fact]
    public void PinsAreTakenInTheirListedOrder()
    {
        var chapters = ChaptersData.ParseJSON($$"""
            {"chapters":[{"id":1,"prizePins":[{"id":8,"stages":{{Stages}}},{"id":3}],
              "editorialPins":[{"sections":[{"type":"image","imageVersion":2},
                {"type":"video","videoBannerImageVersion":4},{"imageVersion":6}]}]}]}
            """);
        var chapter = chapters.Get(1)!;

        // The first id is the pin asked about and the second the current one. Pin 8 is listed
        // before 3, so with 8 current, 3 is locked, and with 3 current, 8 is claimed; sorting by
        // id would turn both round.
        Assert.True(chapter.IsPinLocked(3, 8) && chapter.IsPinClaimed(8, 3));
        Assert.Equal((3, null), (chapter.GetNextAvailablePin(8)?.Id, chapter.GetNextAvailablePin(3)));
        Assert.True(chapters.IsNextStageMapPane(1, 8, 3) && chapters.IsLastStageOfPin(1, 8, 6));
        // Stage 6 has no successor, and pin 3 has no stages, so nothing in it can be the last.
        Assert.False(chapters.IsNextStageMapPane(1, 8, 6) || chapters.IsLastStageOfPin(1, 3, 0));
        // The video section takes its banner's version 4. The section without a type gives -1,
        // although it carries an imageVersion of 6.
        Assert.Equal([2, 4, -1], chapter.EditorialPins[0].Sections.Select(section => (int)section.ImageVersion));
    }

    // A text names a member only letter for letter; a near miss in the table reads as the member's default.
    [Theory]
    [InlineData("Active", "tasks", "MAP_PANE", "TOP", "large", "paragraph", true)]
    [InlineData("active", "task", "map_pane", "top", "Large", "Paragraph", false)]
    public void ChapterTextsNameAMemberOnlyExactly(
        string status, string stageType, string layout, string position, string size, string section, bool exact)
    {
        var chapter = ChaptersData.ParseJSON($$"""
            {"chapters":[{"id":1,"status":"{{status}}","prizePins":[{"id":2,"size":"{{size}}","stages":[
              {"id":1,"stageType":"{{stageType}}"},{"id":2,"stageType":"dialog","layoutType":"{{layout}}",
               "lines":[{"position":"{{position}}"}]}]}],"editorialPins":[{"sections":[{"type":"{{section}}"}]}]}]}
            """).Get(1)!;
        var stages = chapter.PrizePins[0].stages;

        Assert.Equal(
            exact
                ? (Status.Active, StageType.TASK, StageDialogueLayoutType.MAP_PANE, TooltipSentence.Positions.TOP, PinSizes.LARGE,
                    EditorialType.PARAGRAPH)
                : (Status.Reserved, StageType.UNKNOWN, StageDialogueLayoutType.UNKNOWN, TooltipSentence.Positions.UPPER_BOTTOM,
                    PinSizes.SMALL, EditorialType.Unknown),
            (chapter.Status, stages[0].stageType, stages[1].layoutType, stages[1].lines![0].position, chapter.PrizePins[0].Size,
                chapter.EditorialPins[0].Sections[0].Type));
    }

    [Fact]
    public void OnlyAnActiveChapterIsAvailableFromItsFirstMomentUntilItsEnd()
    {
        // Read once, so that the bounds of all six chapters are measured from the same moment.
        var now = Clock.UtcNow;
        string Chapter(int id, string status, int from, int to) => $$"""
            {"id":{{id}},"status":"{{status}}","availableFrom":"{{now.AddSeconds(from):o}}","availableTo":"{{now.AddSeconds(to):o}}"}
            """;
        var chapters = ChaptersData.ParseJSON($$"""
            {"chapters":[{{Chapter(1, "Active", 0, 1)}},{{Chapter(2, "Active", -1, 0)}},{{Chapter(3, "Draft", -1, 1)}},
              {{Chapter(4, "Active", -5, 5)}},{{Chapter(5, "Archived", -1, 1)}},{{Chapter(6, "Reserved", -1, 1)}}]}
            """);

        Assert.True(chapters.TryGetAvailableChapters(out var available));
        // Chapter 1 starts exactly now and is in; chapter 2 ends exactly now and is out. Chapters
        // 3, 5 and 6 are within their time but have another status.
        Assert.Equal([1, 4], available.Select(chapter => (int)chapter.Id));
        Skip(TimeSpan.FromSeconds(10));
        // Chapter 4 ended 5 seconds after the start and 10 have passed; the remainder goes below
        // zero instead of stopping there.
        Assert.Equal(-5f, chapters.Get(4)!.GetSecondsLeft(), 0.01f);
        Assert.False(chapters.TryGetAvailableChapters(out available));
        // On failure the out value is an empty list, not null.
        Assert.Empty(available);
    }

    [Fact]
    public void TheKeysThatDifferFromTheirMembersAreRead()
    {
        var chapter = ChaptersData.ParseJSON("""
            {"chapters":[{"id":1,"envelopeFlapImageVersion":3,"envelopeBackgroundImageVersion":4,
              "prizePins":[{"id":2,"stages":[{"id":1,"stageType":"reward","giftboxId":9,"charge":{"itemId":7,"amount":2}}]}],
              "editorialPins":[{"id":5,"sections":[{"type":"image","sectionId":8,"credit":"Studio"}]}]}]}
            """).Get(1)!;
        var stage = chapter.GetFirstRewardStageOfPin(2)!;
        var section = chapter.FindEditorialPinOrNull(5)!.Sections[0];

        // The flap version lands in the front member and the background version in the back one.
        // All values differ from zero, so a key that was not read would show.
        Assert.Equal((3, 4), (chapter.EnvelopeFrontImageVersion, chapter.EnvelopeBackImageVersion));
        Assert.Equal((9, 7, 2), (stage.giftBoxId, stage.charge!.itemId, stage.charge.amount));
        Assert.Equal((8, "Studio"), (section.Id, section.ImageCredit));
    }

    [Fact]
    public void AnArticleCarriesEachSectionsOwnValuesAndLeavesOutAButtonWithoutALabel()
    {
        var pin = ChaptersData.ParseJSON("""
            {"chapters":[{"id":1,"editorialPins":[{"id":5,"sections":[
              {"type":"video","sectionId":8,"watchButtonCta":"Watch","videoVersion":3,"videoBannerImageVersion":4,
               "imageVersion":9,"videoFormat":"mp4"},
              {"type":"image","sectionId":2,"credit":"Studio","imageVersion":6},
              {"type":"cta","ctaAlignment":"left","ctaStyle":"dark"},
              {"type":"catalogueItems","itemIds":[11,12]},
              {"type":"cta","ctaUrl":"https://example.test","ctaLabel":"Go","ctaAlignment":"center","ctaStyle":"light"}]}]}]}
            """).Get(1)!.EditorialPins[0];

        var sections = pin.ToEditorialScreenData().Sections;

        // The section also has an imageVersion of 9, but a video's picture uses the banner version
        // 4. The PinId of 5 comes from the enclosing pin.
        var video = Assert.IsType<EditorialVideoData>(sections[0]);
        Assert.Equal(
            (8, 5, "Watch", 3, 4, "mp4"),
            (video.Id, video.PinId, video.ButtonLabel, video.VideoVersion, video.VideoImageVersion, video.VideoFormat));
        var image = Assert.IsType<EditorialSingleImageData>(sections[1]);
        Assert.Equal((2, "Studio"), (image.Id, image.Title));
        Assert.Equal([11, 12], Assert.IsType<EditorialItemsData>(sections[2]).ItemIds.Select(id => (int)id));
        // Found at index 3 although it is fifth in the table: the first button has no label and is
        // left out, which moves later sections up.
        var button = Assert.IsType<EditorialCTAData>(sections[3]);
        Assert.Equal(
            ("https://example.test", "Go", CTAAlignmentType.CENTER, CTAStyle.LIGHT),
            (button.CtaUrl, button.CtaLabel, button.CtaAlignment, button.CtaStyle));
        Assert.Equal(4, sections.Count);
    }

    [Fact]
    public void TheMapColoursItsPinsFromTheChapterAndNamesAnUnreadableColourOnce()
    {
        var chapter = ChaptersData.ParseJSON("""
            {"chapters":[{"id":1,"mapTextColor":"#12","selectedPinColor":"#FF0000","defaultPinsColor":"#00FF00",
              "selectedPinShadowColor":"shadowy","defaultPinsShadowColor":"#0000FF80","mapImageVersion":6,
              "prizePins":[{"id":2,"coordinates":[120,300]},{"id":3,"coordinates":[1,2]}],
              "editorialPins":[{"id":4,"coordinates":[5,6]}]}]}
            """).Get(1)!;
        // Parsed with HtmlColor as well, so the expected values match exactly, including the
        // shadow's alpha.
        HtmlColor.TryParse("#FF0000", out var selected);
        HtmlColor.TryParse("#00FF00", out var pins);
        HtmlColor.TryParse("#0000FF80", out var shadow);

        var map = chapter.GetMapData(pin => pin == 2 ? BrandedChapterTaskStates.CLAIMED : BrandedChapterTaskStates.LOCKED);

        // Editorial pins come before prize pins, whatever their ids.
        Assert.Equal([4, 2, 3], map.Pins.Select(pin => (int)pin.Id));
        // "#12" is no readable colour, so the text falls back to white.
        Assert.Equal((6, Rgba.White), (map.ImageVersion, map.TextColor));
        var editorial = map.EditorialPins[0];
        // The second coordinate changes sign: 6 in the table becomes -6 on the map.
        Assert.Equal((pins, shadow, new Vector2(5, -6)), (editorial.PinColor, editorial.ShadowColor, editorial.PositionRelatedToImage));
        var prize = map.PrizePins[0];
        // The default and selected colours travel side by side, so a claimed pin still carries the
        // default one. "shadowy" cannot be read and becomes white.
        Assert.Equal(
            (pins, shadow, selected, Rgba.White), (prize.PinColor, prize.ShadowColor, prize.SelectedPinColor, prize.SelectedShadowColor));
        Assert.Equal((BrandedChapterTaskStates.CLAIMED, new Vector2(120, -300)), (prize.State, prize.PositionRelatedToImage));
        Assert.Equal(BrandedChapterTaskStates.LOCKED, map.PrizePins[1].State);
        // Both prize pins use the unreadable shadow colour, so a report for each pin would give
        // two such lines.
        Assert.Single(Breadcrumbs, line => line == "[Branded_Chapters] Failed to parse color from hex string");
    }
}
