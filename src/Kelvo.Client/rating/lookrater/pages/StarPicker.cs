/*
 * Lays a gold star picture over each of five outline stars and shows a rating by changing only the
 * opacity of those pictures. Until a star is picked, each late frame previews the one under the
 * pointer. A tap stores the value, fills the stars and reports it; clearing goes back to
 * previewing without a report.
 */
namespace com.kelvo.rating;

/// <summary>Five stars that fill up to the one that is tapped, and hint at that under the pointer.</summary>
public sealed class StarPicker(Action<int> onPicked) : Component
{
    private const int StarCount = 5;
    private const float StarSize = 40;
    private const float TouchSize = 52;
    private const float HintAlpha = 0.35f;
    private const float PopFromScale = 0.4f;
    private const float PopSeconds = 0.3f;
    private const float PopStagger = 0.04f;

    private readonly Picture[] _filledStars = [.. Enumerable.Range(0, StarCount).Select(_ => Emblem(Icons.GoldStar, StarSize))];
    private Button[] _starButtons = [];

    /// <summary>The number of stars given, 0 before a tap.</summary>
    public int Picked { get; private set; }

    public void Clear()
    {
        Picked = 0;
        Fill(0, alpha: 0);
    }

    protected override Node Build()
    {
        _starButtons = [.. _filledStars.Select((filled, index) => Star(index + 1, filled))];
        return Row("Stars", [Spacer(), .. _starButtons, Spacer()]).High(TouchSize);
    }

    protected override void OnLateFrame()
    {
        if (Picked == 0)
        {
            // FindIndex gives -1 when no star is touched, so adding one makes 0 and wipes the
            // hint; the third star, index 2, hints at three.
            Fill(Array.FindIndex(_starButtons, star => star.State is ButtonState.Hovered or ButtonState.Pressed) + 1, HintAlpha);
        }
    }

    private Button Star(int value, Picture filled) =>
        Box($"Star{value}", Icon(Icons.Star, StarSize, Palette.Gold), filled)
            .Sized(TouchSize).Tappable(() => Pick(value), ButtonFeedback.None);

    private void Pick(int stars)
    {
        Picked = stars;
        Fill(stars, alpha: 1);
        foreach (var (index, star) in _filledStars.Take(stars).Index())
        {
            star.Node.Scale = new Vector2(PopFromScale);
            // The delay grows by 0.04 s a star, so the fifth starts after 0.16 s.
            star.Node.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(index * PopStagger);
        }

        // Called last, so the callback already finds the new value in Picked.
        onPicked(stars);
    }

    private void Fill(int stars, float alpha)
    {
        for (var index = 0; index < StarCount; index++)
        {
            _filledStars[index].Alpha = index < stars ? alpha : 0;
        }
    }
}
