using System.Reflection;

namespace qzv.CsvReader;

/// <summary>
/// Binds one record member to its column or columns and stores the member's value from a row. A reader is
/// bound when its constructor returns; reading a row then costs one conversion.
/// </summary>
public abstract class CellReaderBase
{
    protected MemberInfo _memberInfo;
    protected object? _defaultValue;
    protected string _cellName;

    protected CellReaderBase(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    {
        _ = name_index_map;
        _memberInfo = mi;
        _cellName = prefix + mi.Name;
        ProcessDefaultValue();
    }

    /// <summary>The column name (prefix and member name), for error messages.</summary>
    public string CellName => _cellName;

    /// <summary>The record member this reader fills.</summary>
    public MemberInfo Member => _memberInfo;

    /// <summary>
    /// True when the reader is an <see cref="ICellValue{T}"/> of its member's type whose values a compiled
    /// binder may store directly; otherwise the binder stores through <see cref="ReadValue"/>.
    /// </summary>
    internal virtual bool ReadsTyped => false;

    /// <summary>The member's value from a row that has exactly the header's cell count.</summary>
    public abstract object? GetValue(CsvLine line);

    protected virtual void ProcessDefaultValue() =>
        _defaultValue = CsvReader.GetAttribute<DefaultValueAttribute>(_memberInfo)?.DefaultValue;

    public void ReadValue(object obj, CsvLine line)
    {
        // Unwrapped, so that a setter's own error is what the table's message quotes.
        const BindingFlags unwrapped = BindingFlags.DoNotWrapExceptions;
        switch (_memberInfo)
        {
            case PropertyInfo property: property.SetValue(obj, GetValue(line), unwrapped, null, null, null); break;
            case FieldInfo field: field.SetValue(obj, GetValue(line), unwrapped, null, null); break;
        }
    }
}
