using com.kelvo.gamedata;
using Newtonsoft.Json;

namespace com.kelvo.analytics;

/// <summary>Keeps the player's age on the device, and says whether they are old enough for adverts.</summary>
public sealed class UserAgeSpecificDataService
{
    public const string MINIMUM_AGE_KEY = "MINIMUM_AGE_ADNETWORK_SDK";

    private static int MinimumAge => GameData.TryGet(MINIMUM_AGE_KEY, out int age) ? age : 0;

    /// <summary>The stored record; all zero when there is none or it is damaged, so that the player is asked again.</summary>
    public UserAge GetUserAgeData()
    {
        try
        {
            return JsonConvert.DeserializeObject<UserAge?>(DataRegistry.GetGlobalString(DataRegistry.USER_AGE_DATA_KEY)) ?? default;
        }
        catch (JsonException damaged)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Startup, $"The stored age cannot be read: {damaged.Message}");
            return default;
        }
    }

    public void SetUserAgeData(int age) => Store(GetUserAgeData() with { Age = age, UserAgeSet = true });

    public void SetUserAgeData(int year, int month) => Store(GetUserAgeData() with { Year = year, Month = month });

    public bool IsUSerAgeDataStored() => GetUserAgeData().UserAgeSet;

    public bool IsUserUnderAge() => !IsUserNotUnderAge();

    public bool IsUserNotUnderAge() => IsValidUserAge(GetUserAgeData().Age);

    /// <summary>The minimum age itself is still too young.</summary>
    public bool IsValidUserAge(int age) => MinimumAge < age;

    private static void Store(UserAge age) =>
        DataRegistry.SetGlobalString(DataRegistry.USER_AGE_DATA_KEY, JsonConvert.SerializeObject(age));

    /// <summary>The month and year of birth, and the age that they gave when the terms were accepted.</summary>
    public readonly record struct UserAge(int Age, int Month, int Year, bool UserAgeSet);
}
