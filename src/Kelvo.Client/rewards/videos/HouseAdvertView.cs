using com.kelvo.gamedata;
using com.kelvo.store;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.rewards;

/// <summary>The house advert: the store's looks drift by, one after another. It can be closed at any time.</summary>
public sealed partial class HouseAdvertView(float seconds, Action onClicked) : Component
{
    private const int MostLooks = 3;
    private const int PictureSize = 1024;
    private const float FadeSeconds = 0.5f;
    private const float Drift = 1.07f;

    private readonly TaskCompletionSource<bool> _watched = new();
    private float _elapsed;

    /// <summary>Ends when the advert has gone: true if it ran to its end.</summary>
    public Task<bool> Watched => _watched.Task;

    private bool IsOver => _elapsed >= seconds;

    protected override void OnCreated()
    {
        Node.TweenAlpha(1, FadeSeconds);
        Run(ShowLooks());
    }

    protected override void OnFrame()
    {
        if (!Node.Interactable)
        {
            return;
        }

        _elapsed += Clock.Delta;
        _progress.Value = _elapsed / seconds;
        _countdown.Text = IsOver ? ADVERT_REWARD_EARNED : ADVERT_REWARD_IN.ToString($"{MathF.Ceiling(seconds - _elapsed)}");
        _collect.Node.Active = IsOver;
    }

    protected override void OnDestroyed() => _watched.TrySetResult(IsOver);

    private IEnumerable<Wait> ShowLooks()
    {
        var looks = GameData.instance.jsonData.productData.products
            .Where(product => product is { IsActive: true, UIType: UIType.OFFER }).Take(MostLooks).ToList();
        foreach (var look in looks)
        {
            var picture = _looks.AddChild(new ProductPicture(size: PictureSize).Opacity(0));
            picture.Show(look);
            picture.Node.TweenAlpha(1, FadeSeconds);
            picture.Node.TweenScale(Drift, seconds).Eased(Ease.OutQuad);
            (_title.Text, _line.Text) = (look.Name, look.Description);
            yield return Wait.Seconds(seconds / looks.Count);
        }
    }

    private void Close()
    {
        Node.Interactable = false;
        Node.KillTweens();
        Node.TweenAlpha(0, FadeSeconds).OnComplete(Node.Destroy);
    }
}
