/*
 * Holds the store that sells for the game, a PracticeStore until another is assigned.
 */
namespace com.kelvo.platform;

public static partial class OutsideServices
{
    public static IPurchasing Purchasing { get; set; } = new PracticeStore();
}
