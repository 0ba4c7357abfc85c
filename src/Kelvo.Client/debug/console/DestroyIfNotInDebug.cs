namespace com.kelvo.debug;

/// <summary>Removes its node as soon as it is created, in every kind of run.</summary>
public sealed class DestroyIfNotInDebug : Component
{
    protected override void OnCreated() => Node.Destroy();
}
