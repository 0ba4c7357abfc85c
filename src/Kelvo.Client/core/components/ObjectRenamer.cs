namespace com.kelvo.core;

/// <summary>Names its node after another one, a frame after it is created.</summary>
// The source node, prefix and suffix are scene values; scenes are built in code, so they come with the constructor.
public sealed class ObjectRenamer(Node? copyNameFromObject, string namePrefix = "", string nameSuffix = "") : Component
{
    private readonly Node? _copyNameFromObject = copyNameFromObject;
    private readonly string _namePrefix = namePrefix;
    private readonly string _nameSuffix = nameSuffix;

    public string GenerateName() =>
        _namePrefix + (_copyNameFromObject is { IsDestroyed: false } source ? source.Name : "") + _nameSuffix;

    protected override void OnCreated() => Run(CoroutinesExtensions.WaitForFrames(1).Then(() => Node.Name = GenerateName()));
}
