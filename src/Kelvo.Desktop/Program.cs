namespace com.kelvo.desktop;

internal static class Program
{
    private static int Main() => 0;
}
