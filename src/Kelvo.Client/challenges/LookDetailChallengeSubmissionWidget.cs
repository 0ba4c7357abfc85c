using System.Globalization;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.social;
using com.kelvo.ui.components;

namespace com.kelvo.challenges;

/// <summary>A submitted look in large, over its challenge's one-line brief and its score or the wait for one.</summary>
public sealed class LookDetailChallengeSubmissionWidget : GenericListItem<ChallengeEntryImage?>
{
    private const string SizeKey = "res_lookDetailViewSize";
    private const int DefaultSize = 2048;

    // A wait in its last minute still reads as a minute, never as none.
    private static readonly TimeSpan ShortestWait = TimeSpan.FromMinutes(1);

    private readonly Picture _thumbnail = Photo(Radii.Card);
    private readonly Picture _image = Photo(Radii.Card).Also(photo => photo.Placeholder = Rgba.Clear);
    private readonly Label _challengeOneLiner = Label(Font.Quote).Lines(2);
    // An hourglass beside a wait, so that the figure is not read as a score.
    private readonly Picture _waitIcon = Icon(Icons.Hourglass, 20, Palette.InkFaint);
    private readonly Label _scoreLabel = Label(Font.LargeFigures).WithSprites(SpriteSheets.Score);

    public override void Refresh()
    {
        if (data is not { challengeEntry: { } entry } look)
        {
            return;
        }

        SpriteReferenceCounter.ClearImage(_image);

        // The gallery's photo stands in while the large one loads.
        _thumbnail.Sprite = look.sprite is { IsReleased: false } small ? small : null;
        _challengeOneLiner.Text = GameData.instance.binaryData.ChallengeShortBrief(entry.challengeId) ?? "";
        _waitIcon.Node.Active = entry.finalScore <= 0;
        _scoreLabel.Text = entry.finalScore > 0
            ? entry.finalScore.ToString("N2", CultureInfo.InvariantCulture) + " <sprite=0>"
            : DurationToStringHelper.GetTime(WaitFor(entry) is var wait && wait < ShortestWait ? ShortestWait : wait);
        GameData.TryGetOrDefault(SizeKey, out int size, DefaultSize);
        look.GetSprite(Show, size, ImageSavingType.JPG);

        void Show(Sprite sprite)
        {
            look.onSpriteLoaded -= Show;
            if (!IsDestroyed && data == look)
            {
                SpriteReferenceCounter.SetImage(_image, sprite);
            }
        }
    }

    protected override Node Build() =>
        Column("LookDetailSubmission", gap: Space.M,
            Box("Photo", _thumbnail.Overlay(), _image.Overlay()).Aspect(1),
            Row("Caption", gap: Space.L, _challengeOneLiner.Split(), Row("Score", gap: Space.XS, _waitIcon, _scoreLabel)));

    private static TimeSpan WaitFor(ChallengeEntry entry) =>
        entry.GetTimeLeftForRating() is var left && left >= TimeSpan.Zero
            ? left
            : TimeSpan.FromMinutes(ChallengeManager.Shared.GetChallenge(entry.challengeId).RapidRatingDuration);
}
