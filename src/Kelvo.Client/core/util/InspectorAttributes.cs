namespace com.kelvo.core;

/// <summary>The name under which a tool should show a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NameAttribute(string displayName) : Attribute
{
    public string DisplayName { get; } = displayName;
}

/// <summary>Asks a tool to show a field in bold.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BoldAttribute : Attribute;
