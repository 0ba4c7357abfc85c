namespace com.kelvo.core;

/// <summary>One state of a machine, registered under its own key.</summary>
public interface IState<out T>
{
    T type { get; }
}
