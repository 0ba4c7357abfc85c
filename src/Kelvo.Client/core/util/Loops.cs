/*
 * Runs an action with indexes from 0 up; zero or negative counts run nothing.
 */
namespace com.kelvo.core;

/// <summary>Counted repetition.</summary>
public static class Loops
{
    public static void Times(int numOfTimes, Action<int> action)
    {
        for (var i = 0; i < numOfTimes; i++)
        {
            action(i);
        }
    }
}
