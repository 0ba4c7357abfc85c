namespace com.kelvo.tutorial;

/// <summary>The buttons that the tutorial can switch.</summary>
public enum TutorialButtonID : short
{
    TestButton,
    PlayButton,
    Slider_StoreButton,
    Slider_CommunityButton,
    Slider_ProfileButton,
    Slider_HomeButton,
    Slider_WelcomeButton,
    Slider_OpenGiftboxButton,
    Photoshoot_SubmitButton,
    DialogueButton,
}

/// <summary>A tagged button, whose action is attached only while the tutorial has it switched on.</summary>
public sealed class TutorialButton : TaggedObject<TutorialButtonID>
{
    public Button? tutorialButton;

    public Action? onClick;

    internal override void Switch(bool on)
    {
        base.Switch(on);
        // Taken off before it is put on, so that a button switched on twice still runs its action once per click.
        tutorialButton?.Clicked -= onClick;
        if (on)
        {
            tutorialButton?.Clicked += onClick;
        }
    }

    protected override void OnCreated() => tutorialButton ??= Node.Get<Button>();

    protected override void OnEnabled() => ButtonManager.Register(this);
}

/// <summary>Finds the tagged buttons. They outlive their scenes here, until the list is cleared.</summary>
public static class ButtonManager
{
    private static readonly TaggedRegistry<TutorialButton, TutorialButtonID> Objects = new(nameof(ButtonManager));

    // A button is named in the log by its identifier: the component itself would print only its type, which is the same for
    // every tagged button and tells none of them apart.
    public static void Register(TutorialButton tagged)
    {
        Log.Info("Register : " + tagged.tutorialID);
        Objects.Register(tagged);
    }

    public static void Unregister(TutorialButton tagged) => Objects.Unregister(tagged);

    public static TutorialButton? GetButtonByID(TutorialButtonID id)
    {
        Log.Info("tutorialButtons " + Objects.Listed.Count);
        foreach (var button in Objects.Listed.TakeWhile(button => !button.tutorialID.Equals(id)))
        {
            Log.Info("Button : " + button.tutorialID);
        }

        return Objects.Find(id);
    }

    public static void DisableAll() => Objects.DisableAll();

    public static void EnableButtonByID(TutorialButtonID id) => Objects.Enable(id);

    public static void Clear()
    {
        TutorialLog.Info("Clear list");
        Objects.Clear();
    }

    internal static void ResetStatics() => Objects.Clear();
}
