/*
 * Checks that the quest reward popup shows just the picture that fits its reward. Showcase turns
 * the test's wording into popup data, the popup is opened and given half a second, and NameOf
 * turns the sprites of the active nodes under "Plinth" into names.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.tests.navigation;
using com.kelvo.ui.theme;
using static com.kelvo.narrative.QuestRewardShowcasePopupData;

namespace com.kelvo.tests.narrative;

public sealed class QuestShowcaseTests : GameSceneTest
{
    public QuestShowcaseTests()
    {
        Open();
        _ = GameData.instance ?? new GameData();
    }

    [Theory]
    [InlineData("style credits", "StyleCreditHeap")]
    [InlineData("gems and dollars", "GemHeap")]
    [InlineData("experience", "BigStar")]
    [InlineData("unknown gift box", "")]
    public void AShowcaseShowsOnlyThePictureOfItsReward(string reward, string shown)
    {
        NarrativePopups.ShowQuestRewardShowcasePopup(Showcase(reward), _ => { }, () => Assert.Fail("The showcase was shown."));
        Run(0.5);

        var plinth = PopupManager.Instance.Container.Descendants().Single(node => node.Name == "Plinth");
        var visible = plinth.Children.Where(node => node.Active).Select(node => NameOf(node.Get<Picture>()!.Sprite));
        // Joining the names catches extra pictures too: two active ones give two words, and none
        // gives an empty string.
        Assert.Equal(shown, string.Join(" ", visible));
        // The currency cases also carry gift box 999 but must not report it, so a currency reward
        // comes before the gift box lookup.
        Assert.Equal(reward == "unknown gift box", Breadcrumbs.Any(line => line.Contains("Giftbox with id 999 not found")));
    }

    private static QuestRewardShowcasePopupData Showcase(string reward)
    {
        var kind = reward == "experience" ? RewardTypes.Experience : RewardTypes.GiftBox;
        var showcase = new QuestRewardShowcasePopupData(false, kind, null, "OK", "", "", "", true, giftBoxId: 999);
        return reward switch
        {
            "style credits" => showcase.WithCurrencyAsReward([0, 0, 30]),
            "gems and dollars" => showcase.WithCurrencyAsReward([10, 40, 0]),
            _ => showcase,
        };
    }

    /// <summary>
    /// An unexpected sprite becomes "other" and so fails the comparison instead of passing
    /// unnoticed.
    /// </summary>
    private static string NameOf(Sprite? sprite) =>
        sprite == Icons.StyleCreditHeap ? "StyleCreditHeap"
        : sprite == Icons.GemHeap ? "GemHeap"
        : sprite == Icons.BigStar ? "BigStar"
        : "other";
}
