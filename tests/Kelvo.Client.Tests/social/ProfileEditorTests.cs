/*
 * Drives a profile editor against a scripted server and checks what it sends, what it shows and
 * what it leaves behind. The constructor signs in "anna" and puts a profile page up; a test then
 * spawns its own editor or banner, types into fields found by node name, and reads the labels, the
 * caption colour or the recorded PATCH bodies. Saves run as tasks that need frames to progress, so
 * Finish or Run must come between the action and the assertions.
 */
using com.kelvo.challenges;
using com.kelvo.network;
using com.kelvo.social;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.social;

/// <summary>The profile editor: its saves, its refusals and the banner that tells of them.</summary>
public sealed class ProfileEditorTests : BackendTest
{
    private const string Save = "PATCH /api/v1/players/me";

    public ProfileEditorTests()
    {
        new CmsFile().Load();
        ServiceLocator.Register<IFollowingService>(new DummyFollowingService());
        ServiceLocator.Register<ICloseupChallengeService>(new DummyCloseupChallengeService());
        Player.SetPlayerProfile(new PlayerProfile { id = "me", uniqueUsername = "anna", displayName = "Anna" });
        // The editor is opened from the profile page, which is up behind it.
        Spawn(new Profile());
    }

    /// <summary>
    /// Nodes without a label yield null, which joins as an empty line. Inactive nodes are left out,
    /// so text in a hidden popup or banner cannot satisfy a check.
    /// </summary>
    private static string Screen =>
        string.Join(
            '\n', Stage.Roots.SelectMany(root => root.Descendants(includeInactive: false)).Select(node => node.Get<Label>()?.PlainText));

    /// <summary>
    /// The same error body comes once with 200 and once with 409, so a refusal has to be recognised
    /// from the body and not from the status alone.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(409)]
    public void ARefusedUserNameIsNeitherAppliedNorSentAgain(int status)
    {
        Server.On(Save, """{"errors":[{"code":"USERNAME_ALREADY_TAKEN","msg":"\"Bea\" is Taken"}]}""", status);
        var editor = Spawn(new ProfileEditor());
        TextField Input(string name) => editor.Node.Find(name)!.Get<TextField>()!;

        Input("UsernameInput").Text = "bea";
        Finish(editor.SaveProfile());
        Assert.Contains("bea is taken", Screen);
        Assert.Equal("anna", Player.GetUsername);

        // Typing the name the player still has makes the field count as unchanged. Had "bea" been
        // applied locally, "anna" would now be a change.
        Input("UsernameInput").Text = "anna";
        Assert.False(editor.CheckFormButtonStates());
        Input("BioInput").Text = "Hello";
        Finish(editor.SaveProfile());
        // The last save carries the bio alone: the body holds changed fields, and the refused name
        // is no longer one.
        Assert.Equal("""{"bio":"Hello"}""", Server.RequestsTo(Save)[^1].Text);
    }

    [Fact]
    public void TheSaveCaptionIsGreyUntilThereIsAChangeAndAnEditorThatIsAwayHearsNoTyping()
    {
        var editor = Spawn(new ProfileEditor());
        var bio = editor.Node.Find("BioInput")!.Get<TextField>()!;
        var caption = editor.Node.Find("SaveProfile")!.Get<PillButton>()!.Caption;
        Assert.Equal(ColorExtensions.KelvoGrey, caption.Color);

        bio.Text = "Hello";
        Assert.Equal(Rgba.Black, caption.Color);
        // The profile was made without a bio, so an empty field equals what is stored and the
        // caption returns to grey.
        bio.Text = "";
        Assert.Equal(ColorExtensions.KelvoGrey, caption.Color);

        // The text still changes while the node is inactive; a caption that stays grey shows that
        // the editor did not react to it.
        editor.Node.Active = false;
        bio.Text = "Away";
        Assert.Equal(ColorExtensions.KelvoGrey, caption.Color);
    }

    [Fact]
    public void AClosedEditorIsLeftEmptyAndUntouched()
    {
        var editor = Spawn(new ProfileEditor());
        var bio = editor.Node.Find("BioInput")!.Get<TextField>()!;
        bio.Text = "Hello";

        editor.CloseProfileEditor();

        Assert.Equal("", bio.Text);
        Assert.False(editor.HasChangedProfileInformation());
        Assert.Equal(ColorExtensions.KelvoGrey, editor.Node.Find("SaveProfile")!.Get<PillButton>()!.Caption.Color);
    }

    /// <summary>
    /// The second value is the number of PATCH requests expected: none after Discard, one after
    /// Confirm.
    /// </summary>
    [Theory]
    [InlineData("Discard", 0)]
    [InlineData("Confirm", 1)]
    public void ClosingWithAnEditedBioAsksWhetherToSaveIt(string answer, int saves)
    {
        Server.On(Save, "{}");
        var editor = Spawn(new ProfileEditor());
        void Tap(string name) => editor.Node.Find(name)!.Get<Button>()!.Click();
        editor.Node.Find("BioInput")!.Get<TextField>()!.Text = "Hello";

        Tap("CloseEditor");
        Assert.True(editor.Node.Find("SaveChangesPopup")!.ActiveInTree);
        Tap(answer);
        // Gives the popup time to close and a confirmed save time to reach the server before both
        // are checked.
        Run(0.5);

        Assert.False(editor.Node.Find("SaveChangesPopup")!.ActiveInTree);
        // Compares the whole list of bodies, so Discard must match an empty sequence and Confirm
        // must not send twice.
        Assert.Equal(
            Enumerable.Repeat("""{"bio":"Hello"}""", saves),
            Server.RequestsTo(Save).Select(request => request.Text));
        Assert.False(editor.HasChangedProfileInformation());
    }

    /// <summary>
    /// The field is found in the message whatever its case, as "BIO" shows. Without a known field,
    /// the server's text stays with its quotes removed, while a taken name is also put in lower
    /// case: "Bea" Is Taken becomes bea is taken.
    /// </summary>
    [Theory]
    [InlineData("PROFANITY_CHECK_FAILED", "Profanity in the BIO", "Let’s keep it chic. Please reword your bio.")]
    [InlineData("PROFANITY_CHECK_FAILED", "bad displayName", "Let’s keep it chic. Please choose another display name.")]
    [InlineData("PROFANITY_CHECK_FAILED", "Mind your \"Words\"", "Mind your Words")]
    [InlineData("USERNAME_ALREADY_TAKEN", "\"Bea\" Is Taken", "bea is taken")]
    public void ARefusalIsPutIntoTheWordsOfItsFieldOrElseTheServersWithoutQuotes(string code, string message, string shown) =>
        Assert.Equal(shown, ProfileUpdates.GetCorrectMessage(new Error(code, message, null)));

    [Fact]
    public void ABannerThatWasPutAwayComesBackWithItsText()
    {
        var banner = Spawn(new ProfileErrorNotifier());
        // Show has to switch the node on again by itself, since nothing else in the test does.
        banner.Node.Active = false;

        banner.Show(ProfileErrorState.Error, "Not saved");
        Run(0.6);

        Assert.True(banner.Node.ActiveInTree);
        Assert.Contains("Not saved", Screen);
        Assert.Equal(300, banner.Node.AnchoredPosition.Y, 1);
    }

    [Theory]
    [InlineData(ProfileErrorState.Error, 244, 97, 63)]
    [InlineData(ProfileErrorState.Success, 61, 172, 78)]
    public void ABannerWithoutColoursOfItsOwnIsRedForARefusalAndGreenForASave(ProfileErrorState state, int r, int g, int b)
    {
        var banner = Spawn(new ProfileErrorNotifier());
        banner.Show(state, "Saved");
        Run(0.1);

        // The coloured shape may sit on a child called ProfileBanner or on the notifier's own
        // node, so the lookup falls back to the latter.
        Assert.Equal(Rgba.FromBytes((byte)r, (byte)g, (byte)b), (banner.Node.Find("ProfileBanner") ?? banner.Node).Get<Shape>()!.Color);
    }

    /// <summary>
    /// Runs frames until the task ends. A failed task counts as completed too and its exception is
    /// not rethrown here, so the assertions that follow have to prove the outcome.
    /// </summary>
    private void Finish(Task task) => RunUntil(() => task.IsCompleted);
}
