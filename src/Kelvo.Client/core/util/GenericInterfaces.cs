namespace com.kelvo.core;

/// <summary>Interfaces that views of any feature may implement.</summary>
public static class GenericInterfaces
{
    /// <summary>A view that is told when its animation reaches an event.</summary>
    public interface IAnimationEvents
    {
        void HandleEvent();
    }
}
