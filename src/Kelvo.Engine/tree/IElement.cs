namespace com.kelvo.engine;

/// <summary>A node, or a component standing for its node, so that either can be placed in a tree.</summary>
public interface IElement
{
    Node Node { get; }
}
