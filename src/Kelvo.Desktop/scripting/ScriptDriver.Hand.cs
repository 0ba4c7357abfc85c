namespace com.kelvo.desktop.scripting;

/// <summary>What a hand does on the glass: taps, drags, the wheel, typing and keys.</summary>
internal sealed partial class ScriptDriver
{
    private void Tap(Vector2 point) => TryTap(point, mayGiveUp: false);

    /// <summary>False when what lies under the finger would no longer take the click, and the press was given up.</summary>
    private bool TryTap(Vector2 point, bool mayGiveUp = true)
    {
        Hold(0);
        var pressed = ClickOwnerAt(point);
        Pointer.Move(point);
        Pointer.Press();
        Hold(2);
        var givesUp = mayGiveUp && ClickOwnerAt(point) != pressed;
        Lift(givesUp);
        return !givesUp;
    }

    private static IClickHandler? ClickOwnerAt(Vector2 point) => HitTest.Top(point)?.GetInParents<IClickHandler>();

    private void Drag((Vector2 From, Vector2 By) drag)
    {
        Hold(0);
        Pointer.Move(drag.From);
        Pointer.Press();
        for (var step = 0; step <= DragFrames; step++)
        {
            Pointer.Move(drag.From + drag.By * step / DragFrames);
            Hold(1);
        }

        Lift();
        Hold(DragRestFrames);
    }

    private void Wheel((Target Target, float Notches) turn)
    {
        Pointer.Move(Reach(turn.Target));
        Pointer.Turn(new Vector2(0, -turn.Notches));
        Hold(DragRestFrames);
    }

    /// <summary>Releases, or ends the press without a click, and takes the pointer away, as a finger leaves the glass.</summary>
    private void Lift(bool givingUp = false)
    {
        if (givingUp)
        {
            Pointer.Cancel();
        }
        else
        {
            Pointer.Release();
        }

        Pointer.Move(-Vector2.One);
        Hold(1);
    }

    private void Type(string text)
    {
        RunUntil(() => Keyboard.Focus is not null, "No text field has the keyboard.");
        Hold(0);
        foreach (var character in text.EnumerateRunes())
        {
            Keyboard.Type(character.ToString());
            Hold(1);
        }
    }

    private void PressKey(string name)
    {
        if (!Enum.TryParse<Key>(name, ignoreCase: true, out var key) || !Enum.IsDefined(key))
        {
            throw new ScriptException($"There is no key '{name}'. The keys are {string.Join(", ", Enum.GetNames<Key>())}.");
        }

        Hold(0);
        Keyboard.Press(key);
        Hold(SettleFrames);
    }
}
