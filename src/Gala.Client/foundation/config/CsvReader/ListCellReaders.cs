/*
 * Binds ListCellReader<T> to concrete number and character types, so that members of those list
 * types can be matched to a reader. An attribute argument cannot name a type parameter, so each
 * element type needs its own class to carry SupportedType. The constructors pass their arguments
 * through unchanged, and column lookup, splitting and parsing stay in the base classes. The
 * attribute's list type and the base's type argument must agree, and a further element type needs
 * both.
 */
using System.Reflection;

namespace qzv.CsvReader;

// The number and character list readers; each only fixes its element type.

[SupportedType(typeof(List<byte>))]
public sealed class ListByteCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ListCellReader<byte>(mi, name_index_map, prefix);

/// <summary>
/// An empty numbered column gives the character '\0', not a shorter list.
/// </summary>
[SupportedType(typeof(List<char>))]
public sealed class ListCharCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ListCellReader<char>(mi, name_index_map, prefix);

[SupportedType(typeof(List<short>))]
public sealed class ListInt16CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ListCellReader<short>(mi, name_index_map, prefix);

[SupportedType(typeof(List<ushort>))]
public sealed class ListUInt16CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ListCellReader<ushort>(mi, name_index_map, prefix);

/// <summary>
/// With the default separator, "1;2;3" in one cell gives three elements.
/// </summary>
[SupportedType(typeof(List<int>))]
public sealed class ListInt32CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ListCellReader<int>(mi, name_index_map, prefix);

[SupportedType(typeof(List<uint>))]
public sealed class ListUInt32CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ListCellReader<uint>(mi, name_index_map, prefix);

[SupportedType(typeof(List<long>))]
public sealed class ListInt64CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ListCellReader<long>(mi, name_index_map, prefix);

[SupportedType(typeof(List<ulong>))]
public sealed class ListUInt64CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ListCellReader<ulong>(mi, name_index_map, prefix);

/// <summary>
/// Only the separator splits a cell, so "1.5;2" reaches the parser as "1.5" and "2".
/// </summary>
[SupportedType(typeof(List<float>))]
public sealed class ListSingleCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ListCellReader<float>(mi, name_index_map, prefix);

[SupportedType(typeof(List<double>))]
public sealed class ListDoubleCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ListCellReader<double>(mi, name_index_map, prefix);
