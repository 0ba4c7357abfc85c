/*
 * Lays out the bonus bar and, in doing so, assigns the fields that the rest of the class animates,
 * so none of them may be used before Build has run.
 */
using com.kelvo.tutorial;
using com.kelvo.ui.components;

namespace com.kelvo.tasks;

public sealed partial class BonusBarView
{
    /// <summary>
    /// Takes no input from the player: SetSlider places it and the tween in Animate moves it.
    /// </summary>
    private Slider _slider;
    private Shape _barImage;
    private Shape _fillImage;
    private ShineAnimation _shine;
    /// <summary>
    /// Hidden at first; CelebrateStage turns it on, and the next SetSlider turns it off.
    /// </summary>
    private Particles _particles;
    private BonusStarView _rightStar;

    protected override Node Build() =>
        Box("BonusBar",
            Column("Plate", gap: Space.XS, padding: (Space.M, 0, Space.XXL, 0),
                Label(Font.TinyCaps, LocalizedTexts.BONUS_BAR_LABEL, Palette.InkSoft).OneLine(),
                Box("Track",
                    _barImage = Fill(Palette.Hairline, Corners.Round),
                    _fillImage = Fill(Palette.Gold, Corners.Round),
                    _shine = new ShineAnimation(Corners.Round) { wrapMode = WrapMode.Once },
                    _particles = Glitter.Twinkle(perSecond: 14).Overlay(-Space.XS).Hidden())
                    .High(5).With(_slider = new Slider(_fillImage) { Interactable = false }))
                .Justify(Align.Center).Overlay((0, 0, Space.M, 0)).Card(Corners.Round),
            Box(TutorialSceneReferenceHolder.BonusBarHighlight).Overlay(),
            _rightStar = new BonusStarView().Pin(Anchor.Right))
            .Sized(120, 34).PassThrough();
}
