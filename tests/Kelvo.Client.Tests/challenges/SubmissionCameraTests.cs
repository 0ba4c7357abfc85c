/*
 * Asks for the square picture before, during and after the life of a scene camera. The static
 * Instance decides whether a render request is carried out or dropped.
 */
using com.kelvo.avatar;
using com.kelvo.challenges;
using com.kelvo.tests.avatar;

namespace com.kelvo.tests.challenges;

public sealed class SubmissionCameraTests : WardrobeTest
{
    [Fact]
    public void TheSquarePictureIsKeptByTheSceneCameraAndAnnouncedOnlyWhileThereIsOne()
    {
        // Without a camera the callback is dropped, not kept for a later camera, so the count
        // stays at 0.
        var runs = 0;
        SubmissionCamera.RenderTheTextures(() => runs++);
        Run(1);
        Assert.Equal(0, runs);

        var camera = new SubmissionCamera(Stage.Add(new AvatarWorld()));
        Stage.Add(camera);
        Assert.Same(camera, SubmissionCamera.Instance);
        SubmissionCamera.RenderTheTextures(() => runs++);
        RunUntil(() => runs == 1);
        var square = camera.photoshootSquareTexture!;
        Assert.Equal((2048, 2048), (square.Width, square.Height));

        // A new render releases the previous texture and replaces it, so a reference kept from an
        // earlier callback is no longer usable.
        SubmissionCamera.RenderTheTextures(() => runs++);
        RunUntil(() => runs == 2);
        Assert.True(square.IsReleased);
        Assert.NotSame(square, camera.photoshootSquareTexture);

        camera.Node.DestroyNow();
        Assert.Null(SubmissionCamera.Instance);
        SubmissionCamera.RenderTheTextures(() => runs++);
        Run(1);
        Assert.Equal(2, runs);
    }
}
