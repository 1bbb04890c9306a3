/*
 * Serializes records through one shared options object, whose resolver modifier reshapes each
 * object type's contract before use. The modifier walks the inheritance chain to number the public
 * fields, then drops every member that is not one of them.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Gala.Engine;

/// <summary>
/// JSON of plain records: the public instance fields are the members (properties are not), base-class fields
/// come first, then each class's fields in declaration order.
/// </summary>
public static class JsonRecords
{
    /// <summary>
    /// Both directions share these options, so text written by ToJson uses the same member names
    /// that FromJson looks for.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnlyInDeclarationOrder } },
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Passing the runtime type keeps a derived record's own fields, which the static type object
    /// would lose.
    /// </summary>
    public static string ToJson(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public static object? FromJson(string json, Type type) => JsonSerializer.Deserialize(json, type, Options);

    private static void FieldsOnlyInDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var order = new Dictionary<string, int>();
        int n = 0;
        // Reflection promises no field order, so the metadata token supplies it; the counter runs
        // on across classes, so two base fields take 0 and 1 and the first derived field 2.
        foreach (var type in Lineage(info.Type))
            foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                                  .OrderBy(f => f.MetadataToken))
                order[f.Name] = n++;
        // Walks backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            var p = info.Properties[i];
            if (p.AttributeProvider is not FieldInfo f || !order.TryGetValue(f.Name, out int pos)) info.Properties.RemoveAt(i);
            else p.Order = pos;
        }
    }

    private static IEnumerable<Type> Lineage(Type t)
    {
        // Pushed from derived to base, so enumerating the stack yields the base first.
        var chain = new Stack<Type>();
        for (var x = t; x is not null && x != typeof(object); x = x.BaseType) chain.Push(x);
        return chain;
    }
}
