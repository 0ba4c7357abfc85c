/*
 * Holds the vibration service, which does nothing until another is assigned.
 */
namespace com.kelvo.platform;

public static partial class OutsideServices
{
    public static IHaptics Haptics { get; set; } = new NoHaptics();
}
