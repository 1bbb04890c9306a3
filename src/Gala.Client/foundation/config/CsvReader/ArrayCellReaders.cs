/*
 * Closes the generic array reader over each element type, because CellReaderFactory skips open
 * generic types when it scans for SupportedType. The factory creates these classes by reflection,
 * so each needs a public constructor taking the member, the column map and the prefix, in that
 * order. Two readers declaring the same array type make the scan throw, and an element type
 * without a case in CellConvert cannot be parsed.
 */
using System.Reflection;

namespace qzv.CsvReader;

// The number and character array readers; each only fixes its element type.

[SupportedType(typeof(byte[]))]
public sealed class ArrayByteCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ArrayCellReader<byte>(mi, name_index_map, prefix);

/// <summary>
/// Each part must be exactly one character: split at ';', "a;b" gives two elements, but "ab"
/// throws.
/// </summary>
[SupportedType(typeof(char[]))]
public sealed class ArrayCharCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ArrayCellReader<char>(mi, name_index_map, prefix);

[SupportedType(typeof(short[]))]
public sealed class ArrayInt16CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ArrayCellReader<short>(mi, name_index_map, prefix);

/// <summary>
/// A part outside 0 to 65535, such as "-1", overflows and fails the whole table.
/// </summary>
[SupportedType(typeof(ushort[]))]
public sealed class ArrayUInt16CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ArrayCellReader<ushort>(mi, name_index_map, prefix);

[SupportedType(typeof(int[]))]
public sealed class ArrayInt32CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ArrayCellReader<int>(mi, name_index_map, prefix);

[SupportedType(typeof(uint[]))]
public sealed class ArrayUInt32CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ArrayCellReader<uint>(mi, name_index_map, prefix);

[SupportedType(typeof(long[]))]
public sealed class ArrayInt64CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ArrayCellReader<long>(mi, name_index_map, prefix);

[SupportedType(typeof(ulong[]))]
public sealed class ArrayUInt64CellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ArrayCellReader<ulong>(mi, name_index_map, prefix);

/// <summary>
/// Exponents are accepted, so "1.5;2e3" split at ';' gives 1.5 and 2000.
/// </summary>
[SupportedType(typeof(float[]))]
public sealed class ArraySingleCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ArrayCellReader<float>(mi, name_index_map, prefix);

[SupportedType(typeof(double[]))]
public sealed class ArrayDoubleCellReader(MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    : ArrayCellReader<double>(mi, name_index_map, prefix);
