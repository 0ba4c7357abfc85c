namespace com.kelvo.tutorial;

/// <summary>A step of the tutorial, in the chain or beside it.</summary>
public interface IBaseNode
{
    bool IsComplete => isComplete;

    bool isComplete { get; }

    bool isInvoking { get; }

    void SetIsComplete(bool value);

    void Invoke();
}
