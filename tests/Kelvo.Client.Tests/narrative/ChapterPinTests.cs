/*
 * Taps an editorial pin whose click handler throws, by way of the pointer as a player would. The
 * exception has to reach the log with its message, while the run itself is left with no fault to
 * take.
 */
using com.kelvo.narrative;

namespace com.kelvo.tests.narrative;

public sealed class ChapterPinTests : ClientTest
{
    [Fact]
    public void AFailingTapOnAPinIsLoggedAndLeavesTheMapRunning()
    {
        var pin = Stage.Add(new EditorialPinView());
        pin.SetData(new EditorialPinData { Id = 3, Size = PinSizes.MEDIUM });
        pin.OnClick = () => throw new InvalidOperationException("The article is gone.");
        Run(1);
        var face = pin.Node.Descendants().Single(node => node.Name == "Face");
        face.LayOutNow();

        Pointer.Move(face.WorldRect.Center);
        Pointer.Press();
        Pointer.Release();
        Run(0.5);

        Assert.Contains(Logged, entry => entry.Exception is InvalidOperationException { Message: "The article is gone." });
        Assert.Empty(TakeFaults());
    }
}
