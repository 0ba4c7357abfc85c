/*
 * Holds the rating prompt in use, a NoStoreReview until another is assigned.
 */
namespace com.kelvo.platform;

public static partial class OutsideServices
{
    public static IStoreReview StoreReview { get; set; } = new NoStoreReview();
}
