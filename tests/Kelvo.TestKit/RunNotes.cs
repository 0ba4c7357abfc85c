using System.Collections.Concurrent;

namespace com.kelvo.testkit;

/// <summary>
/// What a run of the tests has to tell beside its passes and failures, such as a test that passed only when tried again. The
/// notes are given to the runner as warnings after the last test, so that they stand at the end of the run's output.
/// </summary>
public static class RunNotes
{
    private static readonly ConcurrentQueue<string> Notes = new();

    public static void Add(string note) => Notes.Enqueue(note);

    internal static IEnumerable<string> Take()
    {
        while (Notes.TryDequeue(out var note))
        {
            yield return note;
        }
    }
}
