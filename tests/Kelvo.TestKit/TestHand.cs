namespace com.kelvo.testkit;

/// <summary>Touches the stage through the real input path.</summary>
public static class TestHand
{
    private const int DragFrames = 10;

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
        Pointer.Move(from);
        Pointer.Press();
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            Pointer.Move(from + by * frame / DragFrames);
            stage.Step();
        }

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
