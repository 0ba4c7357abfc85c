namespace com.kelvo.content;

// A chapter is a place of its own: it does not borrow another chapter's envelope or map.
public sealed partial class WorldCheck
{
    private static readonly string[] OwnPictures = ["bcef", "bceb", "bcm"];

    private void CheckChapterArt()
    {
        var drawn = world.Chapters.SelectMany(chapter => chapter.Pictures
            .Where(picture => OwnPictures.Contains(picture.Key.Split('_')[0]))
            .SelectMany(picture => picture.Value.Select(shot => shot.Drawing).OfType<string>())
            .Select(drawing => (chapter.Id, drawing)));
        foreach (var group in drawn.Distinct().GroupBy(use => use.drawing).Where(group => group.Count() > 1))
        {
            var chapters = string.Join(", ", group.Select(use => use.Id));
            In("chapters", $"drawing {group.Key}").Unless(false, "pictures", $"is the envelope or map of chapters {chapters}.");
        }
    }
}
