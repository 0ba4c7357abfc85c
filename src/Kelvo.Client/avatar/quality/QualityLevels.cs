namespace com.kelvo.avatar;

/// <summary>The side of the avatar's square bake: 512, 1024, 2048 or 4096 pixels.</summary>
/// <remarks>It lives in the avatar's namespace, as every type in its folder does.</remarks>
public enum PowerOf2Resolution
{
    Res512 = 0,
    Res1K = 1,
    Res2K = 2,
    Res4K = 3,
}

/// <summary>How fast the device is, judged by its start-up time.</summary>
/// <remarks>It lives in the avatar's namespace, as every type in its folder does.</remarks>
public enum DeviceQuality
{
    Low = 1,
    Med = 2,
    High = 3,
}

/// <summary>Whether the bake resolution tunes itself or a developer has fixed it.</summary>
/// <remarks>It lives in the avatar's namespace, as every type in its folder does.</remarks>
public enum AvatarBakeResolutionMode
{
    Auto = 1,
    Force512 = 2,
    Force1K = 3,
    Force2K = 4,
    Force4K = 5,
}
