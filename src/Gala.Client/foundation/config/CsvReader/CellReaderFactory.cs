using System.Reflection;
using Gala.Engine;

namespace qzv.CsvReader;

/// <summary>The reader table: member type to cell-reader type, filled once from the readers that declare a supported type.</summary>
public static class CellReaderFactory
{
    static CellReaderFactory() => ProcessState.Register(() => { _readers = new(); isInitialize = false; });

    private static Dictionary<Type, Type> _readers = new();
    private static bool isInitialize;

    public static void LoadAllCellReader()
    {
        if (isInitialize) return;
        // Filled aside so that a failed scan leaves the table empty rather than half made.
        var readers = new Dictionary<Type, Type>();
        foreach (var type in typeof(CellReaderBase).Assembly.GetTypes())
        {
            if (type.IsAbstract || type.IsGenericTypeDefinition || !typeof(CellReaderBase).IsAssignableFrom(type)) continue;
            if (GetAttribute<SupportedTypeAttribute>(type) is not { } supported) continue;
            if (!readers.TryAdd(supported.SupportedType, type))
                throw new InvalidOperationException(
                    $"{readers[supported.SupportedType].Name} and {type.Name} both read {supported.SupportedType.FullName}");
        }
        _readers = readers;
        isInitialize = true;
    }

    public static CellReaderBase CreateCellReader(Type t, MemberInfo mi, Dictionary<string, int> name_index_map, string prefix)
    {
        LoadAllCellReader();
        if (_readers.TryGetValue(t, out var readerType))
            return Make(readerType, mi, name_index_map, prefix);
        if (t.IsArray && t.GetArrayRank() == 1 && t.GetElementType() is { IsClass: true } element && element != typeof(string)
            && !element.IsArray)
            return element.GetConstructor(Type.EmptyTypes) is null
                ? new SequenceClassCellReader(element, mi, name_index_map, prefix)
                : Make(typeof(SequenceClassCellReader<>).MakeGenericType(element), mi, name_index_map, prefix);
        throw CsvReader.Fail("unsuppoted column type {0}", t.FullName ?? t.Name);
    }

    public static T? GetAttribute<T>(Type type) where T : Attribute =>
        type.GetCustomAttributes(typeof(T), inherit: false).OfType<T>().FirstOrDefault();

    // Binding errors are thrown by the reader's constructor; the caller must see them as they are.
    private static CellReaderBase Make(Type readerType, MemberInfo mi, Dictionary<string, int> map, string prefix) =>
        (CellReaderBase)Activator.CreateInstance(readerType,
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions, null, [mi, map, prefix], null)!;
}
