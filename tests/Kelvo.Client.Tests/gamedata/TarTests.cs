/*
 * Checks the tar reader with archives from Tar.Of that are then cut short or overwritten at fixed
 * offsets. ExtractJSONTar returns the texts by name and must throw InvalidDataException on damage,
 * while ExtractTar writes files below a folder.
 */
using System.Text;
using com.kelvo.gamedata;

namespace com.kelvo.tests;

public sealed class TarTests : ClientTest
{
    /// <summary>
    /// The two closing blocks take 1024 bytes. Cutting 1500 removes 476 more, still within the 509
    /// bytes of padding after the three bytes of "né".
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1024)]
    [InlineData(1500)]
    public void FilesAreReadWithOrWithoutTheClosingBlocks(int bytesCutOff)
    {
        var block = new string('x', 512);
        // The 512-byte file fills its block without padding, and for the repeated name the last
        // text wins.
        var archive = Tar.Of(("a.json", "old"), ("block.json", block), ("empty.json", ""), ("a.json", "né"));

        var files = JSONDataManager.ExtractJSONTar(archive[..^bytesCutOff]);

        Assert.Equal(new Dictionary<string, string> { ["a.json"] = "né", ["block.json"] = block, ["empty.json"] = "" }, files);
    }

    /// <summary>
    /// 9 is no octal digit, twelve sevens mean 68,719,476,735 bytes, and the last case has no
    /// digits.
    /// </summary>
    [Theory]
    [InlineData("00000000019\0")]
    [InlineData("-0000000001\0")]
    [InlineData("777777777777")]
    [InlineData("\0\0\0\0\0\0\0\0\0\0\0\0")]
    public void ASizeThatIsNotOctalOrTooLargeIsRejected(string size)
    {
        var archive = Tar.Of(("a.json", "{}"));
        Encoding.ASCII.GetBytes(size).CopyTo(archive, 124);
        // Without a matching checksum the header would be rejected for that and not for its size.
        Tar.Resum(archive, header: 0);

        Assert.Throws<InvalidDataException>(() => JSONDataManager.ExtractJSONTar(archive));
    }

    [Theory]
    [InlineData(0, "b.json")]
    [InlineData(148, "0000000\0")]
    [InlineData(148, "       \0")]
    public void AHeaderThatFailsItsChecksumIsRejected(int offset, string written)
    {
        // A later header, since damage may fall anywhere in the package.
        var archive = Tar.Of(("a.json", "{}"), ("c.json", "[]"));
        // The second header starts at 1024, after a 512-byte header and one content block.
        Encoding.ASCII.GetBytes(written).CopyTo(archive, 1024 + offset);

        Assert.Throws<InvalidDataException>(() => JSONDataManager.ExtractJSONTar(archive));
    }

    [Fact]
    public void AnArchiveCutOffInsideAFileIsRejected()
    {
        var archive = Tar.Of(("a.json", "0123456789"));

        Assert.All(
            Enumerable.Range(1, 521),
            length => Assert.Throws<InvalidDataException>(() => JSONDataManager.ExtractJSONTar(archive[..length])));
    }

    [Fact]
    public void ExtractingWritesNothingOutsideTheFolder()
    {
        // The archive's escaping names all point into this parent folder, so the search below
        // would find them.
        var parent = Path.Combine(DataFolder, "parent");
        var archive = Tar.Of(("./", ""), ("../escaped.json", "1"), ($"{parent}/rooted.json", "2"), ("deep/kept.json", "3"));

        JSONDataManager.ExtractTar(new MemoryStream(archive), Path.Combine(parent, "out"));

        Assert.Equal([Path.Combine(parent, "out", "deep", "kept.json")], Directory.GetFiles(parent, "*", SearchOption.AllDirectories));
    }
}
