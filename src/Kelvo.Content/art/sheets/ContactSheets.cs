using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>Pages of pictures for judging the art by eye.</summary>
public static class ContactSheets
{
    private const int PerPage = 24;
    private const int Columns = 8;

    internal static readonly SKRect WholeFigure = SKRect.Create(290, 40, 420, 950);

    /// <summary>Writes every item on the figure and as a thumbnail, a set of pages for each folder of cuts, and then the looks.</summary>
    /// <param name="filter">Only the sets whose name contains it, such as "dresses" or "looks".</param>
    public static void Write(Studio studio, string folder, IEnumerable<ItemArt> items, IReadOnlyList<Look> looks, string filter = "")
    {
        void WritePages(string name, IEnumerable<Func<byte[]>> cells, int columns)
        {
            foreach ((int page, Func<byte[]>[] chunk) in name.Contains(filter) ? cells.Chunk(PerPage).Index() : [])
            {
                Sheet.Write(Path.Combine(folder, $"{name}-{page + 1}.png"), chunk, columns);
            }
        }

        foreach (IGrouping<string, ItemArt> kind in items.GroupBy(item => item.Cut.Split('/')[0]))
        {
            (SKRect window, int height) = kind.Key switch
            {
                "models" or "makeup" or "jewellery" or "jewelry" or "glasses" => (Figure.Window(Framing.CloseUp), 360),
                "hair" or "hats" => (Figure.Bust, 360),
                "backgrounds" => (Figure.Window(Framing.Photo), 360),
                _ => (WholeFigure, 600),
            };
            int columns = window == WholeFigure ? Columns : 6;
            WritePages(kind.Key, kind.Select(item => Sheet.Cell(studio, studio.Showing([(item, null)]), window, height)), columns);
            WritePages(kind.Key + "-thumbnails", kind.Select(item => (Func<byte[]>)(() => studio.Thumbnail(item, 256))), Columns);
        }

        WritePages("looks", looks.Select(look => Sheet.Cell(studio, look, WholeFigure, 600)), Columns);
    }
}
