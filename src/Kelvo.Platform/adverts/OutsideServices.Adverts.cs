/*
 * Holds the advert service in use, which ResetStatics replaces with a fresh HouseAdverts.
 */
namespace com.kelvo.platform;

public static partial class OutsideServices
{
    public static IRewardedAdverts Adverts { get; set; } = new HouseAdverts();
}
