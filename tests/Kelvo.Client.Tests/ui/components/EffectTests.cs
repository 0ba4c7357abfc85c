/*
 * Tests small interface parts one by one: button looks and tints, curve and fade animations, the
 * sound manager and bank, a grid that fits its cells to its width, shines and a steady rotation.
 * Most tests stage a component, let a set time run, and compare the result with a value worked out
 * from its speed or shape. Timed values are compared with a tolerance, because time advances in
 * whole frames.
 */
using com.kelvo.ui.components;
using com.kelvo.ui.theme;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

public sealed class EffectTests : ClientTest
{
    [Fact]
    public void AButtonWearsItsDisabledLookAndReportsOnlyTapsMadeWhileDisabled()
    {
        var caption = Label(Font.Button, "Undo");
        var button = new CustomButton().Holding(caption);
        var faded = new ButtonUIStateAsset(new ButtonUIState(Rgba.White, null, Palette.Hairline, null));
        Stage.Add(button.With(new ButtonUIStateController(button, pressedState: null, faded) { affectedText = [caption] }));
        List<string> heard = [];
        // The first tap itself disables the button. That same tap must not count as one on a
        // disabled button, which is why nothing has been heard after it.
        button.Clicked += () => button.Interactable = false;
        button.onDisabledClick += () => heard.Add("disabled");

        this.Tap(button);
        Assert.Empty(heard);
        Assert.Equal(Palette.Hairline, caption.Color);

        this.Tap(button);
        Assert.Single(heard);

        button.Interactable = true;
        Assert.Equal(Palette.Ink, caption.Color);
    }

    [Theory]
    [InlineData(ButtonState.Normal)]
    [InlineData(ButtonState.Hovered)]
    [InlineData(ButtonState.Pressed)]
    [InlineData(ButtonState.Selected)]
    [InlineData(ButtonState.Disabled)]
    public void EachColourSetterChangesItsOwnTintAndKeepsTheRest(ButtonState state)
    {
        var before = new ButtonColors(Palette.Ink, Palette.InkFaint, Palette.Gold, Palette.Hairline, Palette.Paper);
        var button = new Button { Colors = before, FadeSeconds = 0.25f };

        var chained = state switch
        {
            ButtonState.Normal => button.SetNormalColor(Palette.Red),
            ButtonState.Hovered => button.SetHighlightedColor(Palette.Red),
            ButtonState.Pressed => button.SetPressedColor(Palette.Red),
            ButtonState.Selected => button.SetSelectedColor(Palette.Red),
            _ => button.SetDisabledColor(Palette.Red),
        };

        Assert.Same(button, chained);
        // Goes through all five states, so a setter that also touched a neighbouring tint, or
        // dropped one while copying, would fail.
        Assert.All(
            Enum.GetValues<ButtonState>(), each => Assert.Equal(each == state ? Palette.Red : before[each], button.ToColors()[each]));
        Assert.Equal(0.25f, button.FadeSeconds);
    }

    /// <summary>
    /// The curve climbs from 0 to 10 in one second and runs for 1.25. Played once, it ends at 10,
    /// or at 0 when reversed; looped, it is a quarter into its second round, at 2.5 forwards or 7.5
    /// backwards.
    /// </summary>
    [Theory]
    [InlineData(1, false, 10, false)]
    [InlineData(-1, false, 0, false)]
    [InlineData(1, true, 2.5f, true)]
    [InlineData(-1, true, 7.5f, true)]
    public void CurvesPlayEitherWayOnceOrInALoop(float speed, bool loop, float expected, bool stillPlays)
    {
        var player = Stage.Add(new SimpleAnimationPlayer { animationSpeed = speed, loop = loop });
        var value = float.NaN;
        player.SetCurvesAndActions([Curve.Linear((0, 0), (1, 10))], [at => value = at]);
        // A null curve is refused with a breadcrumb, and the curves set before it stay in force,
        // as the values below show.
        player.SetCurvesAndActions([null], [_ => { }]);

        player.Play();
        Run(1.25);

        Assert.Equal(expected, value, 0.4f);
        Assert.Equal(stillPlays, player.isPlaying);
        Assert.Contains("Animation curve not set", Assert.Single(Breadcrumbs));
    }

    [Fact]
    public void CurvesOfDifferentLengthsPlayUntilTheLongestEndsAndTheShorterHoldTheirLastValue()
    {
        var player = Stage.Add(new SimpleAnimationPlayer());
        var (shorter, longer) = (float.NaN, float.NaN);
        player.SetCurvesAndActions(
            [Curve.Linear((0, 0), (0.5f, 4)), Curve.Linear((0, 0), (1, 10))], [at => shorter = at, at => longer = at]);

        player.Play();
        Run(0.75);
        // The shorter curve ended at 0.5 seconds and holds its 4, while the player goes on for the
        // longer one.
        Assert.Equal((4, true), (shorter, player.isPlaying));

        Run(0.5);
        Assert.Equal((4, 10, false), (shorter, longer, player.isPlaying));
        Assert.Equal(1, player.lastKeyFrameTime);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0.5f)]
    public void AFadeInStartsFromNothingAndIsLinear(float seconds, float afterHalfASecond)
    {
        var host = Stage.Add(new SimpleAnimationPlayer());

        host.Run(host.Node.FadeIn(seconds));
        // No frame has passed yet, so the fade must set the alpha to 0 within the call that starts
        // it, even when it lasts 0 seconds.
        Assert.Equal(0, host.Node.Alpha);
        Run(0.5);

        Assert.Equal(afterHalfASecond, host.Node.Alpha, 0.04f);
    }

    [Fact]
    public void TheThemeStartsByItselfAndOnlyAButtonThatActsClicks()
    {
        var audio = Stage.Add(new AudioManager());
        var button = Stage.Add(new Button { Interactable = false });
        // Nothing here asks for music; the wait ends only if the manager starts it unprompted.
        RunUntil(() => audio.MusicAudioSource.IsPlaying);

        this.Tap(button);
        Assert.False(audio.SFXAudioSource.IsPlaying);

        button.Interactable = true;
        this.Tap(button);
        Assert.True(audio.SFXAudioSource.IsPlaying);
    }

    [Fact]
    public void TheManagersOwnNodeCarriesItsFourSourcesInTheirOrder()
    {
        var audio = Stage.Add(new AudioManager());

        // Compared as sequences, so the order in which the sources sit on the node must match the
        // array, not just their number.
        Assert.Equal(audio.audioSources, audio.Node.Components.OfType<SoundSource>());
    }

    [Fact]
    public void AGridFillsItsWidthWithCellsOfItsDesignedShape()
    {
        var grid = new GridLayout { Cell = new Vector2(90, 120), Gap = new Vector2(10) };
        var node = Stage.Add(Box("Grid").Wide(1080).With(grid).With(new FullScreenGridEnforcer(grid)));
        // Ten columns with nine gaps of 10 leave (1080 - 90) / 10 = 99 for each cell, and the 90
        // to 120 shape makes the height 132.
        Assert.Equal(new Vector2(99, 132), grid.Cell);

        node.Wide(250);
        Step();
        // At a width of 250 there is room for two columns: (250 - 10) / 2 = 120, and 160 keeps the
        // shape.
        Assert.Equal(new Vector2(120, 160), grid.Cell);
    }

    // The least cell takes the designed shape on the side where the least size binds: its height for wide cells, its width
    // for tall ones; the line is then filled along the grid's start axis.
    [Theory]
    [InlineData(Axis.Horizontal, 180, 120, 208, 138.667f)]
    [InlineData(Axis.Vertical, 60, 120, 104, 208)]
    public void AGridOfAnotherShapeThanItsLeastCellKeepsThatShapeAtItsLeast(Axis axis, float width, float height, float x, float y)
    {
        var grid = new GridLayout { Cell = new Vector2(width, height), Gap = new Vector2(10), StartAxis = axis };
        Stage.Add(Box("Grid").Sized(1080).With(grid).With(new FullScreenGridEnforcer(grid)));

        Assert.Equal(x, grid.Cell.X, 0.01f);
        Assert.Equal(y, grid.Cell.Y, 0.01f);
    }

    [Fact]
    public void ACurvedShineCrossesOnceFadingInAndOutAndRestsUnseen()
    {
        var shine = new ShineAnimationWithCurves { startsPlaying = true };
        Stage.Add(Box("Badge", shine).Sized(80));
        var band = shine.Node.Get<Shape>()!;

        Run(0.4);
        Assert.Equal(1, band.Node.Alpha, 0.05f);
        Assert.Equal(0.5f, band.Shine!.Value.Offset, 0.1f);

        Run(0.6);
        // After one second in all, the sweep has reached its end and the band is fully
        // transparent, so the final offset of 1 is not seen.
        Assert.Equal((0, 1), (band.Node.Alpha, band.Shine!.Value.Offset));
        Assert.False(shine.animationPlayer.isPlaying);
    }

    [Fact]
    public void AStoppedShineIsGoneAtOnceAndAPlayedOneSweepsFromTheStart()
    {
        var shine = new ShineAnimation { wrapMode = WrapMode.Loop };
        Stage.Add(Box("Badge", shine).Sized(80));
        var band = shine.Node.Get<Shape>()!;

        shine.Play();
        Run(0.4);
        Assert.Equal(0.5f, band.Shine!.Value.Offset, 0.1f);

        shine.Stop();
        Assert.Equal((0, false), (band.Shine!.Value.Offset, shine.IsPlaying));
        // Time runs on after the stop to show that no leftover step of the loop moves the band
        // again.
        Run(0.4);
        Assert.Equal(0, band.Shine!.Value.Offset);

        shine.Play();
        Step();
        // Playing again starts near 0 instead of resuming from about 0.5, where the stop had
        // caught it.
        Assert.True(band.Shine!.Value.Offset < 0.1f);
    }

    [Fact]
    public void ARotationTurnsWithoutEndAndRestsWhileHidden()
    {
        // A turn of -360 in 2 seconds is -180 a second: -90 after half a second, and after 2.25
        // seconds -405, which reads as -45 once the full turn is taken off.
        var rays = Box("Rays").Sized(100).With(new LoopingRotation(-360, 2));
        var holder = Stage.Add(Box("Holder", rays));

        Run(0.5);
        Assert.Equal(-90, rays.Rotation, 5f);
        Run(1.75);
        Assert.Equal(-45, rays.Rotation, 8f);

        holder.Active = false;
        var resting = rays.Rotation;
        Run(1);
        holder.Active = true;
        // A second passed while the holder was hidden, worth half a turn, yet the angle is
        // unchanged; it then continues from there without a jump.
        Assert.Equal(resting, rays.Rotation);
        Run(0.5);
        Assert.Equal(resting - 90, rays.Rotation, 8f);
    }

    [Fact]
    public void ASoundIsFoundByItsNameAndTheLastEntryOfANameWins()
    {
        var (first, second) = (new Sound([], 1, 44100), new Sound([], 1, 44100));
        var bank = new SoundBank(new AudioType("click", first), new AudioType("click", second));
        // The bank answers null until its lookup has been built, even for names it holds.
        Assert.Null(bank.GetAudioClip("click"));

        bank.CreateAudioTypeLookUp();

        Assert.Same(second, bank.GetAudioClip("click"));
        Assert.Null(bank.GetAudioClip("chime"));
    }
}
