namespace com.kelvo.testkit;

/// <summary>Touches the stage through the real input path.</summary>
public static class TestHand
{
    private const int DragFrames = 10;
    private const int HoldFrames = 40;

    public static void Tap(this TestStage stage, IElement target)
    {
        target.Node.LayOutNow();
        stage.Tap(target.Node.WorldRect.Center);
    }

    public static void Tap(this TestStage stage, Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Release();
        stage.Step(2);
    }

    public static void Swipe(this TestStage stage, Vector2 from, Vector2 by)
    {
        stage.Drag(from, by);
        stage.LetGo();
    }

    /// <summary>Presses and moves at an even speed, and stays pressed.</summary>
    public static void Drag(this TestStage stage, Vector2 from, Vector2 by, int frames = DragFrames)
    {
        Pointer.Move(from);
        Pointer.Press();
        for (var frame = 0; frame <= frames; frame++)
        {
            Pointer.Move(from + by * frame / frames);
            stage.Step();
        }
    }

    /// <summary>Ends a drag: at once, which flings, or after holding still.</summary>
    public static void LetGo(this TestStage stage, bool holdFirst = false)
    {
        stage.Step(holdFirst ? HoldFrames : 0);
        Pointer.Release();
        stage.Step();
    }

    /// <summary>Saves the frame, for looking at a view while working on it.</summary>
    public static void Shoot(this TestStage stage, string path)
    {
        stage.Step();
        using var frame = Stage.Capture();
        AtomicFile.WriteAllBytes(path, frame.EncodePng());
    }
}
