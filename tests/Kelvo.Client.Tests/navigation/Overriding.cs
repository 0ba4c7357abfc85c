using System.Reflection;

namespace com.kelvo.tests.navigation;

/// <summary>Wraps a service with many members, answering a few of them by name in its place.</summary>
public class Overriding : DispatchProxy
{
    private object? _service;
    private Dictionary<string, Func<object?[], object?>> _answers = [];

    public static T Of<T>(T? service, Dictionary<string, Func<object?[], object?>> answers) where T : class
    {
        var wrapped = Create<T, Overriding>();
        var proxy = (Overriding)(object)wrapped;
        (proxy._service, proxy._answers) = (service, answers);
        return wrapped;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        _answers.TryGetValue(targetMethod!.Name, out var answer) ? answer(args!) : targetMethod.Invoke(_service, args);
}
