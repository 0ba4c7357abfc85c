/*
 * Checks that reading a picture file gives a texture and keeps the file, while a file that does
 * not decode gives null and is deleted.
 */
using com.kelvo.file;

namespace com.kelvo.tests.files;

public sealed class PictureFileTests : FileTest
{
    // A copy that is no picture would fail every later load of it; deleted, it is fetched again.
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void AFileThatIsNoPictureIsDeletedAndGivesNoTexture(int length)
    {
        var path = Path.Combine(App.DataFolder, "broken.png");
        // Length 0 covers an empty file, 12 one with content that is no picture.
        File.WriteAllBytes(path, [.. Enumerable.Repeat((byte)0x5A, length)]);

        Assert.Null(TextureUtils.GetTextureFromPath(path));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void APictureFileGivesATextureNamedAfterItAndStays()
    {
        var path = Path.Combine(App.DataFolder, "good.png");
        File.WriteAllBytes(path, Png(3, 2));

        using var texture = TextureUtils.GetTextureFromPath(path)!;

        // The texture's name is the full path, not just the file name.
        Assert.Equal((3, 2, path), (texture.Width, texture.Height, texture.Name));
        Assert.True(File.Exists(path));
        // A missing file gives null and does not throw.
        Assert.Null(TextureUtils.GetTextureFromPath(Path.Combine(App.DataFolder, "absent.png")));
    }
}
