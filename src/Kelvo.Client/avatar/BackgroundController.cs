using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.avatar;

/// <summary>Shows a background item's picture on the quad behind the avatar, and on every copy of that quad.</summary>
public sealed class BackgroundController : Component
{
    // The engine draws each quad's own picture and shares no material between them, so the controller builds its quad itself and
    // sets the texture on every quad's picture, where one shared material would carry it to them all.
    private readonly List<Picture> _quads = [];

    // The close-up picture of a background shares the item's id with the normal one, so the picture shown is known by both: by
    // the id alone, a close-up challenge after a normal one would go on showing the normal picture.
    private (int Id, bool IsCloseUp) _currentBackground;
    private Texture? _texture;

    /// <summary>The unit quad that the scene shows; whoever frames the avatar places and scales it.</summary>
    public Node Quad => Node.Children[0];

    /// <summary>Adds a second quad, placed like the first, that always shows the same picture.</summary>
    public Node CopyQuad(string name)
    {
        var copy = Node.AddChild(NewQuad(name));
        (copy.AnchoredPosition, copy.Scale) = (Quad.AnchoredPosition, Quad.Scale);
        return copy;
    }

    /// <summary>A picture that cannot be loaded leaves the present one in place, and is tried again when next asked for.</summary>
    public async Task SetBackground(int backgroundItemId, bool useSpecificCloseUpAsset)
    {
        var timing = SimpleBenchmark.instance.Measure(BenchmarkStrings.ItemLoad_SetBackground_Task);
        if (_currentBackground == (backgroundItemId, useSpecificCloseUpAsset))
        {
            // The timing ends before the line is written, so that it covers the check alone.
            timing.Dispose();
            AvatarLog.ShootInfo($"SetBackground: Background was already set with id {backgroundItemId}.");
            return;
        }

        using (timing)
        {
            await Load(backgroundItemId, useSpecificCloseUpAsset);
        }
    }

    public bool BackgroundAssetsWillBeDownloaded(int backgroundItemId, bool hasSpecificCloseUpAsset)
    {
        if (_currentBackground == (backgroundItemId, hasSpecificCloseUpAsset))
        {
            return false;
        }

        var version = GameData.instance.binaryData.ItemVersion(backgroundItemId);
        var savePath = FilenameHelper.GetBackgroundSavePath(backgroundItemId, version, hasSpecificCloseUpAsset);
        if (FileManager.instance.IsLocalFileExist(savePath))
        {
            return false;
        }

        AvatarLog.ShootInfo($"Avatar asset to download (Background): {savePath}");
        return true;
    }

    protected override Node Build() => new("Background", NewQuad("BackgroundRenderQuad"));

    protected override void OnDestroyed() => _texture?.Dispose();

    private async Task Load(int backgroundItemId, bool useSpecificCloseUpAsset)
    {
        var version = GameData.instance.binaryData.ItemVersion(backgroundItemId);
        var path = FilenameHelper.GetBackgroundPath(backgroundItemId, version, useSpecificCloseUpAsset);
        var savePath = FilenameHelper.GetBackgroundSavePath(backgroundItemId, version, useSpecificCloseUpAsset);
        if (await FileLoader.LoadTextureFromFile(path, savePath) is not { } texture)
        {
            AvatarLog.ShootError($"SetBackground: loading texture FAILED! {path} {savePath}");
            return;
        }

        AvatarLog.ShootInfo($"SetBackground: loading texture LOADED! File Path: {path} Save Path: {savePath}");
        Show(texture);
        _currentBackground = (backgroundItemId, useSpecificCloseUpAsset);
    }

    private Node NewQuad(string name)
    {
        var node = new Node(name) { SizeDelta = Vector2.One };
        _quads.Add(node.Add(new Picture { Fit = PictureFit.Stretch, Texture = _texture }));
        return node;
    }

    private void Show(Texture texture)
    {
        _texture?.Dispose();
        _texture = texture;
        _quads.ForEach(quad => quad.Texture = texture);
    }
}
