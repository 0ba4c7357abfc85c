using com.kelvo.ui.navigation;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.navigation;

public sealed class ButtonStyleTests : ClientTest
{
    [Fact]
    public void AnExactPresetBeatsACloseOneWhichMustBeAskedFor()
    {
        var presets = new StylePresetsContainer(
            new ButtonStyle(Colors.White, 11) { Sprite = Icons.Bell, BorderColor = Colors.Gold },
            new ButtonStyle(Colors.White, 10) { Sprite = Icons.Bag },
            new ButtonStyle(Colors.White, 12) { Sprite = Icons.Book });

        Assert.Same(Icons.Book, presets.GetButton(Colors.White, 12, true));
        Assert.Same(Icons.Bag, presets.GetButton(Colors.White, 11, true));
        Assert.Null(presets.GetButton(Colors.White, 11, false));
        Assert.Null(presets.GetButton(Colors.White, 15, true));
    }

    [Fact]
    public void AButtonWithoutAGivenBackgroundGetsItsOwnPictureStyled()
    {
        var presets = new StylePresetsContainer(new ButtonStyle(Colors.Gold, 20) { Sprite = Icons.Bag });
        var node = Stage.Add(new Node("Styled"));
        var face = node.Add(new Picture());
        node.Add(new Button { Target = face });

        node.Add(new ButtonStyler(new ButtonStyle(Colors.Gold, 20), presets)).Style();

        Assert.Same(Icons.Bag, face.Sprite);
    }
}
