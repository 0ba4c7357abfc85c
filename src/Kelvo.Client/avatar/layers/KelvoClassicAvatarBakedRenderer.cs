namespace com.kelvo.avatar;

/// <summary>The one quad that stands for the whole avatar: it shows the latest bake.</summary>
/// <remarks>
/// The engine draws a surface as a stretched picture sized to the quad, so no shader, material or mesh is made for it.
/// A surface wider than high is refused rather than shown stretched.
/// </remarks>
public sealed class KelvoClassicAvatarBakedRenderer : Component
{
    // Made with the component, so it is never null; it joins the node only when initialised, with a surface to show.
    private readonly Picture _picture = new() { Fit = PictureFit.Stretch };

    // Initialised exactly when it shows a surface: a flag kept beside this could say otherwise, so none is. The quad's size
    // and aspect are kept as the node's size, the one place that the picture is drawn to.
    private Surface? _shown;

    public void Initialize(Surface bakedRenderTexture, float quadSize)
    {
        if (FindRefusal(bakedRenderTexture, quadSize) is { } refusal)
        {
            AvatarLog.Error(refusal, this);
            return;
        }

        Node.SizeDelta = new Vector2(quadSize * bakedRenderTexture.Width / bakedRenderTexture.Height, quadSize);
        Node.Add(_picture);
        SetBakeRenderTexture(bakedRenderTexture);
    }

    /// <summary>Shows what the surface holds now.</summary>
    public void SetBakeRenderTexture(Surface texture) => (_shown, _picture.Texture) = (texture, texture.Texture);

    public bool IsRenderingToTexture(Surface? texture) => _shown == texture;

    public void SetRendererEnabled(bool enable) => _picture.Enabled = enable;

    private string? FindRefusal(Surface texture, float quadSize) =>
        _shown is not null ? "KelvoClassicAvatarBakedRenderer cannot be initialized twice."
        : quadSize <= 0 ? "KelvoClassicAvatarBakedRenderer cannot be initialized with a quadSize of 0 or less."
        : texture.Width > texture.Height
            ? "Baked render texture width is greater than its height. This may cause the avatar to be stretched."
        : null;
}
