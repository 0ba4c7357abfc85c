/*
 * Checks the envelope sequence for new players: who gets it, which names it accepts, and when it
 * lets the startup go on. Begin registers the flow, starts it and runs two seconds; the flow then
 * either opens its view or calls OnFlowFinished, which sets _isReleased. Configuration and stored
 * values must be in place before Begin.
 */
using com.kelvo.gamedata.data;
using com.kelvo.narrative;

namespace com.kelvo.tests;

public sealed class EnvelopeTests : AppTest
{
    private bool _isReleased;

    /// <summary>
    /// An empty or unreadable first-run time counts as a new player. The last two rows lie one
    /// second apart: the cut-off itself is still too early.
    /// </summary>
    [Theory]
    [InlineData(1, "", true)]
    [InlineData(0, "", false)]
    [InlineData(1, "yesterday", true)]
    [InlineData("maybe", "", false)]
    [InlineData(1, "2023-11-27T15:00:00.0000000Z", false)]
    [InlineData(1, "2023-11-27T15:00:01.0000000Z", true)]
    public void OnlyANewPlayerGetsTheEnvelope(object need, string firstRun, bool isShown)
    {
        Configure(GameConfigData.NEED_ENVELOP_SEQUENCE, need);
        DataRegistry.SetString(DataRegistry.DATE_TIME_OF_FIRST_RUN, firstRun);

        Begin();

        Assert.Equal((isShown, !isShown), (Stage.Find<EnvelopOpeningView>() is not null, _isReleased));
    }

    [Fact]
    public void AFinishedPlayerIsReleasedByTheEndSetWhileTheScreenIsBeingCovered()
    {
        DataRegistry.SetInt(EnvelopOpeningInstantiator.ENVELOP_FLOW_FINISHED, 1);
        var flow = new EnvelopOpeningInstantiator();

        flow.InstantiateIfNeeded(() => new EnvelopOpeningInstaller(), Stage.Add(new Node("Startup")));
        // Set after the start on purpose: a release fired inside InstantiateIfNeeded would be
        // missed.
        flow.OnFlowFinished = () => _isReleased = true;
        Run(2);

        Assert.True(_isReleased);
    }

    [Theory]
    [InlineData("A")]
    [InlineData("Anna<b>")]
    [InlineData("   ")]
    [InlineData("Anastasia of Anatolia")]
    public void ABadNameCannotBeSaved(string name)
    {
        Begin();
        // A good name first enables the button, so the bad one has to disable it again.
        Type("Anna");
        Type(name);

        Assert.False(ButtonNamed("SaveName").Interactable);
    }

    [Fact]
    public void ARefusedNameCanBeMendedAndTheLetterEndsTheFlow()
    {
        Begin();
        Type("aNNa");
        // Of several messages the first is shown; a refusal without one, below, falls back to the
        // general text.
        Server.On(Me, """{"errors":[{"msg":"Not that one"},{"msg":"Nor this"}]}""");
        Press("SaveName");
        Assert.True(Shows("Not that one"));
        Server.On(Me, status: 400);
        Press("SaveName");
        Assert.True(Shows("Oops! Something went wrong."));

        Server.On(Me, "{}");
        Press("SaveName");
        WaitFor("Get styling");
        Assert.Equal("""{"displayName":"aNNa"}""", Server.RequestsTo(Me)[^1].Text);
        // The letter tidies the capitals to "Anna", while the name sent and stored stays as typed.
        Assert.True(Shows("Anna") && !_isReleased);
        Press("GetStyling");

        Assert.True(_isReleased);
        Assert.Equal("aNNa", Player.DisplayName);
    }

    private static void Type(string name) => Stage.Find<TextField>()!.Text = name;

    private void Begin()
    {
        var flow = new EnvelopOpeningInstantiator { OnFlowFinished = () => _isReleased = true };
        ServiceLocator.Register(flow);
        flow.InstantiateIfNeeded(() => new EnvelopOpeningInstaller(), Stage.Add(new Node("Startup")));
        Run(2);
    }
}
