namespace com.kelvo.desktop;

/// <summary>
/// The one door through which the machine's own clock enters: the window steps the shared clock by the wall clock, a new game
/// starts at the real date, and the loops rest while they wait for outside work. Everything else reads the shared clock.
/// </summary>
internal static class MachineClock
{
    public static DateTimeOffset UtcNow => TimeProvider.System.GetUtcNow();

#pragma warning disable RS0030 // Resting the thread itself is the point here: nothing inside the game waits on this.
    public static void Rest(TimeSpan duration) => Thread.Sleep(duration);
#pragma warning restore RS0030
}
