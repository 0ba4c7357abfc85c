namespace com.kelvo.core;

/// <summary>What the address of an uploaded look's image is made from; the game provides it once started.</summary>
public interface ILookImageAddresses
{
    /// <summary>The base address of the player-made content of the environment in use.</summary>
    string UserGeneratedContentURL { get; }

    /// <summary>The side, in pixels, of the look images that are downloaded, as the player chose it.</summary>
    int ImageQualitySize { get; }
}
