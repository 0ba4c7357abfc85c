/*
 * Lets screen tests look up text, wait for it and tap buttons on the stage, with sprite sheets
 * installed before a derived constructor runs.
 */
using com.kelvo.ui.theme;

namespace com.kelvo.tests;

/// <summary>Base of tests that read and touch start-up's screens as a player would.</summary>
public abstract class AppTest : BackendTest
{
    protected const string Me = "PATCH /api/v1/players/me";

    protected AppTest() => SpriteSheets.Install();

    protected static bool Shows(string text) => Stage.FindAll<Label>().Any(label => label.PlainText.Contains(text));

    /// <summary>
    /// Takes the last match when several buttons share the name, and throws when there is none.
    /// </summary>
    protected static Button ButtonNamed(string name) => Stage.FindAll<Button>().Last(button => button.Node.Name == name);

    protected void WaitFor(string text) => RunUntil(() => Shows(text), withinSeconds: 30);

    protected void Press(string name)
    {
        Run(1);
        this.Tap(ButtonNamed(name));
        Run(1);
    }
}
