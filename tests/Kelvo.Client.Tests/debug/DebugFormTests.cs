using com.kelvo.debug;
using com.kelvo.debug.ui;

namespace com.kelvo.tests.debug;

public sealed class DebugFormTests : ClientTest
{
    private readonly DebugParamsController _forms;

    public DebugFormTests() => _forms = Stage.Add(new Node("Forms")).Add(new DebugParamsController());

    [Fact]
    public void ASecondFormReplacesTheFirstRowsAndCallbackAndSubmitsItsOwnValues()
    {
        var calls = new List<string>();
        _forms.Initialize(_ => calls.Add("first"), new InputParam("Old", "", "7"), new ToggleParam("Gone", true));
        List<string> options = ["a", "b"];
        var choice = new DropDownParam("Pick", options);
        _forms.Initialize(_ => calls.Add("second"), choice, new InputParam("Empty", "Type here"), new SliderParam("Whole", 0, 5));
        Step();

        _forms.Submit();
        _forms.Submit();

        Assert.Equal(["second", "second"], calls);
        Assert.Equal(
            (1, 1, 1, 0),
            (Stage.FindAll<DebugDropDown>().Count(), Stage.FindAll<DebugInput>().Count(), Stage.FindAll<DebugSlider>().Count(),
                Stage.FindAll<DebugToggle>().Count()));
        var (index, list) = choice.GetResult<(int, List<string>)>();
        Assert.Equal((0, true), (index, ReferenceEquals(options, list)));
        Assert.Equal("", Stage.FindAll<TextField>().Single(field => field.Node.Name == "Empty").Text);
    }

    [Fact]
    public void AFormOpenedAfterTheLastWasClosedShowsOnlyItsOwnRows()
    {
        _forms.Initialize(_ => { }, new InputParam("Old", "", "7"), new ToggleParam("Gone", true));
        Step();
        _forms.Close();
        Step();

        _forms.Initialize(_ => { }, new InputParam("New", ""));
        Step();

        Assert.Equal(["New"], Stage.FindAll<TextField>(includeInactive: true).Select(field => field.Node.Name));
        Assert.Empty(Stage.FindAll<DebugToggle>(includeInactive: true));
    }

    [Fact]
    public void ValuesConvertBetweenPlainKinds()
    {
        var slider = new SliderParam("Share", 0.5f, 2f);
        var amount = new InputParam("Amount", "", "42");
        _forms.Initialize(_ => { }, slider, amount);

        Assert.Equal((0.5f, 42, true), (slider.GetResult<float>(), amount.GetResult<int>(), slider.isFloat));
        Assert.False(new SliderParam("Count", 1, 3).isFloat);
    }

    [Fact]
    public void TheTextBoxCallsDoNothingBeforeTheBoxIsBuilt()
    {
        var unbuilt = new DebugParamsController();
        unbuilt.SetDialogueBoxText("Versions");
        unbuilt.ActivateDialogueBox(true);

        _forms.SetDialogueBoxText("Versions");
        _forms.ActivateDialogueBox(true);
        Assert.True(_forms.Node.Find("DebugText")!.ActiveInTree);
    }
}
