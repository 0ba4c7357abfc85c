/*
 * Lays out the bench as one scrolling page of read-out switches and collapsible menus, whose chips
 * call the testers held in the other part of the class. The tile and the unzipped picture sit in
 * the page and are also handed to the handlers, so a tap changes what is already on view. The
 * overlay helper is placed beside the scroller instead of inside it, and the popup and dialogue
 * testers are attached to the outer box.
 */
using static com.kelvo.debug.DeveloperUi;

namespace com.kelvo.debug;

public sealed partial class TestBench
{
    /// <summary>
    /// Entries made with Popup close the sheet before they act, while those made with Chip or Keys
    /// leave it open, so their result can be watched on the page.
    /// </summary>
    protected override Node Build() =>
        Box("TestBench",
            Scroller("Tests", gap: Space.M,
                Section("Read-outs",
                    Readout("Frame time", readouts.FrameTime),
                    Readout("Frame rate and memory", readouts.Memory),
                    Readout("Log every stage", readouts.Stages)),
                new Menu("Popups", Flow("Popups", Space.S,
                    Popup("Bonus won, bottom", _popups.BonusRequirementSuccessOnBottom),
                    Popup("Bonus won", _popups.BonusRequirementSuccessOnCenter),
                    Popup("Bonus lost, bottom", _popups.BonusRequirementFaildedOnBottom),
                    Popup("Bonus lost", _popups.BonusRequirementFaildedOnCenter),
                    Popup("Kit", _popups.Test2),
                    Popup("Shop detail", _popups.ShopDetail),
                    Popup("Claim all", _popups.ClaimAll),
                    Popup("Leaderboard", _popups.LeaderboardInfoPopup),
                    Popup("Priorities", _popups.Priorities),
                    Popup("Experience", _popups.ExperienceRewardPopup),
                    Popup("Quest", _dialogues.TestNarrativeQuest),
                    Popup("Dialogue box", _dialogues.TestNormalDialogue),
                    Popup("Full screen dialogue", _dialogues.TestFullScreenDialogue),
                    Popup("Error card", () => errors.ShowErrorDialog("Test", "A sample error.")),
                    Chip("Low memory", MemoryPressure.OnLowMemory))),
                new Menu("Reward track", Column("RewardTrack", gap: Space.M,
                    Heading("Tile"),
                    Keys(RewardTrackItemsTest.Keys, key => _itemsTest.Test(_tile, key)),
                    Row("Tile", _tile).High(TileSide),
                    Gap(Space.M),
                    Heading("Overlay"),
                    Keys(RewardTrackOverlayTriggerHelper.Keys, _overlays.Show))),
                new Menu("Files and layout", Column("Layout", gap: Space.M,
                    Flow("Actions", Space.S,
                        Chip("Zip and unzip", ZipAndUnzip),
                        Chip("Sort items", () => _sortingTester.RunTest(_sortingTester.CreateCatalogItems(), true)),
                        _unzipped.Sized(Space.SmallButtonHeight)),
                    new InfiniteCarouselTest(),
                    ClampTest()))),
            _overlays).With(_popups).With(_dialogues);

    /// <summary>
    /// The row holds only the label and the switch. The read-out node is not added here; the switch
    /// just sets its Active, and nothing does so until the first change.
    /// </summary>
    private static Node Readout(string title, Node readout) =>
        Setting(Label(Font.Body, title), Switch(title).Also(toggle => toggle.Changed += on => readout.Active = on));

    // The keys of the tests are chips to tap, so that they work on any device.
    private static Node Keys(string keys, Action<char> press) =>
        Flow("Keys", Space.XS, [.. keys.Select(key => Chip($"{key}", () => press(key)))]);

    /// <summary>
    /// Push adds the same offset on every tap, so repeated taps carry the panel past the edge for
    /// Clamp to bring back. With a pivot of 0.5 and 100 units of room, for example, an axis at 70
    /// returns to 50. The canvas is passed in, so no search up the tree decides the bounds.
    /// </summary>
    private static Node ClampTest()
    {
        var panel = Box("ClampedPanel").Sized(Space.ButtonHeight).Pin(Anchor.Center).Background(Palette.Gold, Radii.Card);
        var canvas = Box("ClampCanvas", panel).High(Space.TabBarHeight).Background(Palette.GoldWash, Radii.Card);
        return Column("Clamp", gap: Space.S,
            canvas,
            Row("Actions", gap: Space.S,
                Chip("Push", () => panel.AnchoredPosition += new Vector2(Space.XXL, Space.S)),
                Chip("Clamp", () => PositionClamper.KeepFullyOnScreen(panel, canvas))));
    }
}
