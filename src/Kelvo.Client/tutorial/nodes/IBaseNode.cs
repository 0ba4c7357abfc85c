namespace com.kelvo.tutorial;

/// <summary>A step of the tutorial, in the chain or beside it.</summary>
public interface IBaseNode
{
    bool IsComplete => isComplete;

    bool isComplete { get; }

    bool isInvoking { get; }

    void Invoke();

    /// <summary>The node's event has come: runs what the runner's table holds for it, if anything.</summary>
    void Invoke(IReadOnlyDictionary<string, Action<bool>> gameActionDict, TutorialTransferableData data) =>
        gameActionDict.GetValueOrDefault(data.actionName)?.Invoke(data.canSkip);

    void SetIsComplete(bool value);
}
