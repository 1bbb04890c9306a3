using System.Reflection;

namespace qzv.CsvReader;

public static partial class CsvReader
{
    /// <summary>
    /// One bound reader per member of the type: properties with a public setter first, then public fields,
    /// inherited ones included. Columns no member names are ignored; a member without its column fails.
    /// </summary>
    public static CellReaderBase[] GetModelCellReader(Type modelType, Dictionary<string, int> name_index_map, string prefix)
    {
        var readers = new List<CellReaderBase>();
        foreach (var property in modelType.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            if (property.GetSetMethod() is not null && property.GetIndexParameters().Length == 0)
                readers.Add(CellReaderFactory.CreateCellReader(property.PropertyType, property, name_index_map, prefix));
        foreach (var field in modelType.GetFields(BindingFlags.Public | BindingFlags.Instance))
            readers.Add(CellReaderFactory.CreateCellReader(field.FieldType, field, name_index_map, prefix));
        return readers.ToArray();
    }

    /// <summary>The member's own first annotation of the kind, or null.</summary>
    public static T? GetAttribute<T>(MemberInfo member) where T : Attribute =>
        member.GetCustomAttributes(typeof(T), inherit: false).OfType<T>().FirstOrDefault();
}
