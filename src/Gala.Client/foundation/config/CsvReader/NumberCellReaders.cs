/*
 * Binds NumberCellReader<T> to concrete scalar types, so that members of those types can be
 * matched to a reader. The base class does the work: it parses a filled cell and answers an empty
 * one with the member's DefaultValue, or zero when none is declared. That default is held as an
 * object and must have exactly the type named here, so the literal's type matters.
 */
using System.Reflection;

namespace qzv.CsvReader;

// The scalar number and character readers; each only fixes its type.

[SupportedType(typeof(byte))]
public sealed class ByteCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : NumberCellReader<byte>(mi, name_index_map, prefix);

/// <summary>
/// Without a declared default an empty cell gives '\0', not a blank.
/// </summary>
[SupportedType(typeof(char))]
public sealed class CharCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : NumberCellReader<char>(mi, name_index_map, prefix);

/// <summary>
/// A bare 5 in DefaultValue is boxed as int; a short member needs (short)5.
/// </summary>
[SupportedType(typeof(short))]
public sealed class Int16CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : NumberCellReader<short>(mi, name_index_map, prefix);

[SupportedType(typeof(ushort))]
public sealed class UInt16CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : NumberCellReader<ushort>(mi, name_index_map, prefix);

[SupportedType(typeof(int))]
public sealed class Int32CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : NumberCellReader<int>(mi, name_index_map, prefix);

[SupportedType(typeof(uint))]
public sealed class UInt32CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : NumberCellReader<uint>(mi, name_index_map, prefix);

/// <summary>
/// The default needs the long suffix, as in 5L.
/// </summary>
[SupportedType(typeof(long))]
public sealed class Int64CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : NumberCellReader<long>(mi, name_index_map, prefix);

[SupportedType(typeof(ulong))]
public sealed class UInt64CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : NumberCellReader<ulong>(mi, name_index_map, prefix);

/// <summary>
/// A default of 1.5 is a double; a float member needs 1.5f.
/// </summary>
[SupportedType(typeof(float))]
public sealed class SingleCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : NumberCellReader<float>(mi, name_index_map, prefix);

[SupportedType(typeof(double))]
public sealed class DoubleCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : NumberCellReader<double>(mi, name_index_map, prefix);
