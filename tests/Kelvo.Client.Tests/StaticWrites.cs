using System.Reflection;
using System.Reflection.Emit;

namespace com.kelvo.tests;

/// <summary>
/// The static fields that a method resets, read from its compiled body and from the bodies it calls in the given assemblies,
/// down to a depth. A field is reset where it is assigned, where its address is taken (to be written through, as by
/// <see cref="Volatile.Write(ref int, int)"/>), or where it is loaded only to call a <c>Clear</c> on it.
/// </summary>
internal sealed class StaticWrites(IReadOnlySet<Assembly> within, int depth)
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private readonly HashSet<MethodBase> _read = [];

    private readonly HashSet<(Module, int)> _fields = [];

    public bool Resets(FieldInfo field) => _fields.Contains(Key(field));

    public StaticWrites Read(MethodBase method) => Read(method, depth);

    private StaticWrites Read(MethodBase method, int levels)
    {
        if (!within.Contains(method.Module.Assembly) || !_read.Add(method) || method.GetMethodBody()?.GetILAsByteArray() is not { } code)
        {
            return this;
        }

        MemberInfo? previous = null;
        foreach (var (opcode, member) in Instructions(method, code))
        {
            if ((opcode == OpCodes.Stsfld || opcode == OpCodes.Ldsflda) && member is FieldInfo assigned)
            {
                _fields.Add(Key(assigned));
            }
            else if (previous is FieldInfo { IsStatic: true } loaded && IsClearing(opcode, member))
            {
                _fields.Add(Key(loaded));
            }
            else if (member is MethodBase callee && levels > 0 && (opcode == OpCodes.Call || opcode == OpCodes.Callvirt))
            {
                Read(callee, levels - 1);
            }

            previous = opcode == OpCodes.Ldsfld ? member : BackingField(member);
        }

        return this;
    }

    private static bool IsClearing(OpCode opcode, MemberInfo? member) =>
        member is MethodInfo { Name: "Clear" } && (opcode == OpCodes.Call || opcode == OpCodes.Callvirt);

    /// <summary>A field of a generic type is known by its definition, the one that reflection over the assembly finds.</summary>
    private static (Module, int) Key(FieldInfo field) => (field.Module, field.MetadataToken);

    /// <summary>The field behind a static property, whose getter stands where the field would be loaded.</summary>
    private static FieldInfo? BackingField(MemberInfo? member) =>
        member is MethodInfo { IsStatic: true, IsSpecialName: true, Name: ['g', 'e', 't', '_', .. var name] } getter
            ? getter.DeclaringType?.GetField($"<{name}>k__BackingField", BindingFlags.Static | BindingFlags.NonPublic)
            : null;

    private static IEnumerable<(OpCode Code, MemberInfo? Member)> Instructions(MethodBase method, byte[] code)
    {
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opcode = Codes[value];
            at += opcode.Size;
            MemberInfo? member = null;
            if (opcode.OperandType is OperandType.InlineField or OperandType.InlineMethod)
            {
                member = Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments);
            }

            at += OperandSize(opcode, code, at);
            yield return (opcode, member);
        }
    }

    /// <summary>Null for what cannot be loaded here, such as a member of a type that the test run lacks.</summary>
    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or FileNotFoundException)
        {
            return null;
        }
    }

    private static int OperandSize(OpCode opcode, byte[] code, int at) => opcode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
