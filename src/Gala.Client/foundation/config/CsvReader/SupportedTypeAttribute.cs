namespace qzv.CsvReader;

/// <summary>Names the member type a cell-reader class serves; the reader table is built from these.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public sealed class SupportedTypeAttribute(Type t) : Attribute
{
    public Type SupportedType { get; } = t;
}
