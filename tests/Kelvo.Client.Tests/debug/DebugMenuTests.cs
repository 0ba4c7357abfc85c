using System.Text.Json.Nodes;
using com.kelvo.debug;
using com.kelvo.debug.ui;
using com.kelvo.gamedata;
using com.kelvo.photoshoot;
using com.kelvo.platform;

namespace com.kelvo.tests.debug;

public sealed class DebugMenuTests : BackendTest
{
    private const string AddCurrency = "POST /internal/v1/balances/me/add";
    private const string GiveReward = "POST /debug/v1/rewards/me";

    public DebugMenuTests()
    {
        var forms = Spawn(new DebugParamsController());
        Spawn(new DebugUserInterface(forms, () => { }));
        Server.On(AddCurrency, "{}");
        Server.On(GiveReward, """{"id":"r1"}""");
        Server.On("POST /api/v1/rewards/r1/claim", "{}");
        Server.On("GET /api/v1/players/me", """{"id":"p1"}""");
        Step();
    }

    private static List<DebugButton> Buttons => Stage.FindAll<DebugButton>().ToList();

    [Fact]
    public void TheMenuHasItsButtonsInOrderAndItsSwitchesNameTheirState()
    {
        Assert.Equal(78, Buttons.Count);
        Assert.Equal(17, Buttons.Count(button => button.bOnClickAdvanced));
        Assert.Equal(
            ["Fashion Status - Reset Daily Stars Target", "Add Currency", "Level up", "Skip Pin", "ResetPopupCount"],
            [Labels()[0], Labels()[11], Labels()[24], Labels()[50], Labels()[77]]);

        Assert.Equal("Use Client Conflict Grid False", Labels()[5]);
        PressButton(5);
        Assert.Equal("Use Client Conflict Grid True", Labels()[5]);
        PressButton(5);
        Assert.Equal("Use Client Conflict Grid False", Labels()[5]);
    }

    [Fact]
    public void EachSwitchWritesItsNewStateOnItsOwnButtonWhenTapped()
    {
        var resolution = Labels().FindIndex(label => label.StartsWith("Avatar Bake Res: Auto (", StringComparison.Ordinal));
        Assert.Equal(
            ["Avatar Bake Res: Force 512", "Avatar Bake Res: Force 1k", "Avatar Bake Res: Force 2k", "Avatar Bake Res: Force 4k",
                Labels()[resolution]],
            Enumerable.Range(0, 5).Select(_ => Tapped(resolution)).ToList());

        var error = Labels().FindIndex(label => label.StartsWith("Debug Error\n", StringComparison.Ordinal));
        var first = Labels()[error];
        var names = Enum.GetNames<GameErrorCodes>();
        Assert.Equal("Debug Error\n" + names[1].Replace('_', '\n'), Tapped(error));
        Assert.Equal(first, Enumerable.Range(1, names.Length - 1).Select(_ => Tapped(error)).ToList()[^1]);

        var bakeMode = Labels().IndexOf("Avatar Bake Mode: ?");
        Assert.Equal("Avatar Bake Mode: ?", Tapped(bakeMode));
        Assert.Equal("Avatar Bake Mode: ? Button", Buttons[bakeMode].Node.Name);
    }

    [Theory]
    [InlineData(0, "1000", new[] { 1000, 0, 0 })]
    [InlineData(1, "-50", new[] { 0, 50, 0 })]
    [InlineData(2, "1,5 0", new[] { 0, 0, 150 })]
    [InlineData(1, "none", new[] { 0, 0, 0 })]
    public void AddCurrencyReadsOnlyTheDigitsOfTheAmount(int currency, string amount, int[] sent)
    {
        Press("Add Currency");
        Field<Dropdown>("Currency").Value = currency;
        Field<TextField>("Value").Text = amount;

        Submit();

        Assert.Equal(sent, Body(AddCurrency)["amounts"]!.AsArray().Select(each => (int)each!));
    }

    [Fact]
    public void AGiftboxWithoutADigitIsNumber12()
    {
        Press("Award Giftbox");
        Field<TextField>("Giftbox ID").Text = "the usual";

        Submit();

        Assert.Equal(12, (int)Body(GiveReward)["giftboxId"]!);
        Assert.Single(Server.RequestsTo("POST /api/v1/rewards/r1/claim"));
    }

    [Theory]
    [InlineData("100, x, 7", "", "3", """{"currencyValues":[100,7],"eventPoints":3}""")]
    [InlineData("", "250", "0", """{"experience":250}""")]
    public void GiveRewardSendsOnlyWhatWasGiven(string currencies, string experience, string eventPoints, string sent)
    {
        Press("Give Reward");
        Field<TextField>("Currency").Text = currencies;
        Field<TextField>("Experience").Text = experience;
        Field<TextField>("Event Points").Text = eventPoints;

        Submit();

        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(sent), Body(GiveReward)), Server.RequestsTo(GiveReward)[0].Text);
    }

    [Fact]
    public void ADebugFlagToggledFromTheMenuOutlivesARestart()
    {
        var flags = FeatureFlagManager.instance;
        Configure(nameof(FeatureFlags.FEATURE_RACES), "0.1");
        flags.LoadDebugFlags();
        Assert.True(flags.HasFlag(FeatureFlags.FEATURE_RACES));

        Press("Debug Feature Flags");
        var list = Field<Dropdown>("Flag");
        list.Value = list.Options.ToList().IndexOf("FEATURE_RACES=True");
        Submit();
        Assert.False(flags.HasFlag(FeatureFlags.FEATURE_RACES));

        Relaunch();
        Configure(nameof(FeatureFlags.FEATURE_RACES), "0.1");
        FeatureFlagManager.instance.LoadDebugFlags();
        Assert.False(FeatureFlagManager.instance.HasFlag(FeatureFlags.FEATURE_RACES));
    }

    [Fact]
    public void AFormOpenedOverAnotherReplacesItAndStaysOpenForAnotherSubmit()
    {
        Press("Award Giftbox");
        Press("Add Currency");
        Assert.Null(Stage.FindAll<TextField>().FirstOrDefault(field => field.Node.Name == "Giftbox ID"));

        Submit();
        Submit();

        Assert.Equal(2, Server.RequestsTo(AddCurrency).Count);
        Assert.Empty(Server.RequestsTo(GiveReward));
    }

    [Fact]
    public void ThePretendedUndoHistoryStaysWithinItsSizeAndClearingItForgetsThePosition()
    {
        Press("Fill Undo Stack (UI)");
        Assert.False(PhotoshootUndoUIDebugOptions.CanUndo());
        for (var step = 0; step < 12; step++)
        {
            PhotoshootUndoUIDebugOptions.PerformRedoUI();
        }

        Assert.Equal((true, false), (PhotoshootUndoUIDebugOptions.CanUndo(), PhotoshootUndoUIDebugOptions.CanRedo()));

        Press("Clear Undo Stack (UI)");
        Assert.False(PhotoshootUndoUIDebugOptions.CanUndo() || PhotoshootUndoUIDebugOptions.CanRedo());
        Press("Fill Undo Stack (UI)");
        Assert.Equal((false, true), (PhotoshootUndoUIDebugOptions.CanUndo(), PhotoshootUndoUIDebugOptions.CanRedo()));
    }

    [Fact]
    public void SDKVersionsNameTheVersionsOfTheOutsideServices()
    {
        Press("SDK Versions");

        var text = Stage.FindAll<Label>().Select(label => label.PlainText)
            .Single(text => text.StartsWith("HelpDesk", StringComparison.Ordinal));
        Assert.StartsWith(
            $"HelpDesk Version: {OutsideServices.HelpDesk.Version}\nAttribution Version: {OutsideServices.Attribution.Version}\n"
            + "RemoteAnalytics Version: ",
            text);
    }

    [Fact]
    public void OpeningTheScriptDriverReportsThatTheLoadingSceneHoldsNoDialogueForIt()
    {
        Press("Open Script Driver");

        Assert.Contains(
            "[Debug_Menu] The script driver's connection dialog object was not found in the loading scene.", Breadcrumbs);
    }

    [Theory]
    [InlineData(1, 146.8f, 10)]
    [InlineData(1, 80f, 20)]
    [InlineData(1, 0f, 10)]
    [InlineData(0, 80f, 10)]
    public void TheAutomaticDragThresholdKeepsTheWholeUnitsAndNeverFallsBelowTheDefault(int automator, float divisor, int expected)
    {
        Preferences.SetInt("CanUseDragThresholdAutomator", automator);
        Preferences.SetFloat("AutoDragThresholdDivisor", divisor);

        DragThresholds.InitialiseDragThreshold();

        Assert.Equal(expected, Pointer.DragThreshold);
    }

    [Fact]
    public void TheDragThresholdFormSetsATypedThresholdAndOtherwiseWorksItOutAgain()
    {
        Preferences.SetInt("CanUseDragThresholdAutomator", 1);
        Press("Drag Threshold");
        Field<TextField>("Auto Drag Threshold Divisor").Text = "80";
        Field<TextField>("Current Drag Threshold").Text = "30";

        Submit();
        Assert.Equal((80f, 30f), (Preferences.GetFloat("AutoDragThresholdDivisor", 0), Pointer.DragThreshold));

        Submit();
        Assert.Equal(20, Pointer.DragThreshold);
    }

    private static List<string> Labels() =>
        [.. Buttons.Select(button => button.Node.GetAllInChildren<Label>(false).Single().PlainText)];

    private string Tapped(int index)
    {
        PressButton(index);
        return Labels()[index];
    }

    private static T Field<T>(string name)
        where T : Component => Stage.FindAll<T>().Single(field => field.Node.Name == name);

    private void Press(string label) => PressButton(Labels().IndexOf(label));

    private void PressButton(int index)
    {
        Buttons[index].Node.GetInChildren<Button>()!.Click();
        Step();
    }

    private void Submit()
    {
        Stage.FindAll<Button>().Single(button => button.Node.Name == "SubmitForm").Click();
        Run(0.2);
        RunUntil(() => !Background.IsBusy, withinSeconds: 10);
        Run(0.2);
    }

    private JsonNode Body(string route) => JsonNode.Parse(Assert.Single(Server.RequestsTo(route)).Text)!;
}
