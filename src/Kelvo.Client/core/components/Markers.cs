namespace com.kelvo.core;

/// <summary>Keeps its node, of which there is only ever one, across scene loads.</summary>
public sealed class KeepAcrossScenes : GenericSingletonSafe<KeepAcrossScenes>;

/// <summary>Marks the node that holds a scene's cameras.</summary>
public sealed class CameraManager : Component;

/// <summary>Marks the node that stands for the cloud services' version.</summary>
public sealed class CloudVersionDetector : Component;
