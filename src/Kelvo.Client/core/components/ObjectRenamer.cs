namespace com.kelvo.core;

/// <summary>Names its node after another one, a frame after it is created.</summary>
public sealed class ObjectRenamer(Node? copyNameFromObject, string namePrefix = "", string nameSuffix = "") : Component
{
    public string GenerateName() => namePrefix + (copyNameFromObject is { IsDestroyed: false } source ? source.Name : "") + nameSuffix;

    protected override void OnCreated() => Run(CoroutinesExtensions.WaitForFrames(1).Then(() => Node.Name = GenerateName()));
}
