using com.kelvo.content.art;

namespace com.kelvo.content;

internal static class Program
{
    private static int Main(string[] args) => PreviewCommand.Run(new Studio(Path.Combine("content", "art")), [.. args.Skip(1)]);
}
