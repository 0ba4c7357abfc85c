namespace com.kelvo.server;

internal static class Program
{
    private static int Main() => 0;
}
