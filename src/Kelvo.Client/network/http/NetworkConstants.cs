namespace com.kelvo.network;

/// <summary>Builds the addresses of the backend's API.</summary>
public static class NetworkConstants
{
    /// <summary>The API's versions, named as they appear in addresses.</summary>
    public enum APIVersion
    {
        v1,
        v2,
    }

    public static Uri CreateURI(string endpoint, APIVersion version) =>
        new($"{EnvironmentSelector.KelvoURL}/api/{version}/{endpoint}");
}
