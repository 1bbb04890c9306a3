namespace qzv.CsvReader;

/// <summary>The value a scalar or text member takes from an empty cell; it must be of the member's type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
public sealed class DefaultValueAttribute(object? value) : Attribute
{
    public object? DefaultValue { get; } = value;
}
