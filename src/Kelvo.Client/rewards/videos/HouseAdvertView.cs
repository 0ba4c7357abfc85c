using com.kelvo.gamedata;
using com.kelvo.store;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.rewards;

/// <summary>
/// The house advert: the store's looks drift by, one after another, each with its own words. It can be closed at any time;
/// before its end the player is first told that the reward goes with it.
/// </summary>
public sealed partial class HouseAdvertView(float seconds, Action onClicked) : Component
{
    private const int MostLooks = 3;
    private const int PictureSize = 1024;
    private const float FadeSeconds = 0.5f;
    private const float Drift = 1.07f;

    private readonly TaskCompletionSource<bool> _watched = new();
    private float _elapsed;
    private bool _isAsking;
    private int _wordsOf;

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
        if (!Node.Interactable || _isAsking)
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
        foreach (var (index, look) in looks.Index())
        {
            var picture = _looks.AddChild(new ProductPicture(size: PictureSize).Opacity(0));
            picture.Shown += () => Reveal(picture, index, look);
            picture.Show(look);
            picture.Node.TweenScale(Drift, seconds).Eased(Ease.OutQuad);

            // The first words need not wait for their picture: there is none before it that they could be read against.
            if (index == 0)
            {
                (_title.Text, _line.Text) = (look.Name, look.Description);
            }

            yield return Wait.Seconds(seconds / looks.Count);
        }
    }

    // A look's words change with its picture, which may arrive late; one that arrives after a later look's is left under it.
    private void Reveal(ProductPicture picture, int index, StoreProduct look)
    {
        picture.Node.TweenAlpha(1, FadeSeconds);
        if (index >= _wordsOf)
        {
            (_wordsOf, _title.Text, _line.Text) = (index, look.Name, look.Description);
        }
    }

    private void AskToClose()
    {
        if (IsOver)
        {
            Close();
            return;
        }

        _isAsking = true;
        _leave.Active = true;
    }

    private void KeepWatching() => (_isAsking, _leave.Active) = (false, false);

    private void Close()
    {
        Node.Interactable = false;
        Node.KillTweens();
        Node.TweenAlpha(0, FadeSeconds).OnComplete(Node.Destroy);
    }
}
