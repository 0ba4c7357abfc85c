using com.kelvo.platform;

namespace com.kelvo.core;

/// <summary>Readies the device's vibration when its scene starts.</summary>
public sealed class HapticManager : Component
{
    protected override void OnStart() => OutsideServices.Haptics.Initialize();
}
