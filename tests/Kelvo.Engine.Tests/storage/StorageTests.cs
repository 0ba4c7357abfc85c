namespace com.kelvo.tests;

public sealed class StorageTests : TestStage
{
    [Fact]
    public void Preferences_survive_a_restart_with_their_types()
    {
        Preferences.SetString("name", "Anna");
        Preferences.SetInt("level", 3);
        Preferences.SetFloat("volume", 0.5f);
        Restart();

        Assert.Equal(("Anna", 3, 0.5f, -1), (Preferences.GetString("name"), Preferences.GetInt("level"), Preferences.GetFloat("volume"), Preferences.GetInt("name", -1)));
    }

    [Fact]
    public void Unreadable_preferences_are_set_aside()
    {
        File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), "{\"name\":");
        Restart();

        Assert.False(Preferences.Has("name"));
        Assert.True(File.Exists(Path.Combine(DataFolder, "preferences.json.unreadable")));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_nothing_else()
    {
        var path = Path.Combine(DataFolder, "saves", "look.txt");
        AtomicFile.WriteAllText(path, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, _ => throw new IOException()));
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!))));
    }

    [Theory]
    [InlineData("items/a.zip", true)]
    [InlineData("items/../a.zip", true)]
    [InlineData("../a.zip", false)]
    [InlineData("../assets-other/a.zip", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData(".", false)]
    [InlineData("a\0b", false)]
    public void Paths_stay_inside_their_root(string path, bool allowed) =>
        Assert.Equal(allowed, SafePath.TryConfine(Path.Combine(DataFolder, "assets"), path, out _));

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        App.OpenUrl("file:///bin/sh");
        App.OpenUrl("https://kelvo.example/terms");

        Assert.Equal("kelvo.example", Assert.Single(Host.OpenedUrls).Host);
    }

    [Fact]
    public void Half_a_picture_is_not_a_picture()
    {
        using var whole = Texture.Solid(64, 64, Rgba.Black);
        var bytes = whole.EncodePng();

        Assert.NotNull(Texture.Decode(bytes));
        Assert.Null(Texture.Decode(bytes.AsSpan(0, bytes.Length / 2)));
    }
}
