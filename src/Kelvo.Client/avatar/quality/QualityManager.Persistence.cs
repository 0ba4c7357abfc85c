/*
 * Carries the speed class, the tuned resolution and the highest resolution tried from one run to
 * the next through DataRegistry. Load builds a fresh object and Save writes the values back as
 * integers, so renumbering either enum would change what stored values mean.
 */
namespace com.kelvo.avatar;

public sealed partial class QualityManager
{
    /// <summary>What has been learnt about this device, kept between runs.</summary>
    private sealed class PersistentDynamicQuality
    {
        private const string SpeedKey = "DynamicDeviceQualitySpeed";
        private const string ResolutionKey = "DynamicAvatarBakeResolution";
        private const string HighestTestedKey = "HighestTestedAvatarBakeResolution";

        public DeviceQuality speedQuality = DeviceQuality.High;
        /// <summary>
        /// Taken on load from whether the key exists, not from its value. While it is false, the
        /// end of start-up chooses the first resolution.
        /// </summary>
        public bool hasAvatarBakeResolution;
        public PowerOf2Resolution avatarBakeResolution;
        /// <summary>
        /// Falls back to Res512, the lowest, so that a missing entry bars no step up.
        /// </summary>
        public PowerOf2Resolution highestTestedAvatarBakeResolution;

        public static PersistentDynamicQuality Load() => new()
        {
            speedQuality = (DeviceQuality)DataRegistry.GetInt(SpeedKey, (int)DeviceQuality.High),
            hasAvatarBakeResolution = DataRegistry.ContainsKey(ResolutionKey),
            avatarBakeResolution = (PowerOf2Resolution)DataRegistry.GetInt(ResolutionKey, (int)PowerOf2Resolution.Res4K),
            highestTestedAvatarBakeResolution = (PowerOf2Resolution)DataRegistry.GetInt(HighestTestedKey, (int)PowerOf2Resolution.Res512),
        };

        public void Save()
        {
            DataRegistry.SetInt(SpeedKey, (int)speedQuality);
            DataRegistry.SetInt(ResolutionKey, (int)avatarBakeResolution);
            DataRegistry.SetInt(HighestTestedKey, (int)highestTestedAvatarBakeResolution);
        }
    }
}
