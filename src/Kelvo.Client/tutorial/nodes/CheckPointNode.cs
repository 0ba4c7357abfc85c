namespace com.kelvo.tutorial;

/// <summary>Marks a place in the chain, and moves on at once.</summary>
public sealed class CheckPointNode : BaseNode
{
    public override void Invoke()
    {
        isInvoking = true;
        TutorialManager.Instance.MoveNext();
        SetIsComplete(true);
    }

    public override void Invoke(IReadOnlyDictionary<string, Action<bool>> gameActionDict, TutorialTransferableData data) => Invoke();
}
