/*
 * Converts one JSON node to a requested type by trying cases in a fixed order, where the first
 * match wins. Null comes first, then a registered converter, then resources and references, and
 * last the built-in types. Arrays and lists call Convert again for each element with the same
 * context, so references work inside them too. A node that fits no case ends in a
 * TemplateException.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>
/// Turns the JSON value of a template field into the member's type. Built in: numbers, texts, booleans, enums
/// (by name or number), vectors as arrays, lists and arrays, references {"ref": "child/path"} to an object or
/// component of the same copy, and resources {"res": "path"}. Other layers register converters for their types.
/// </summary>
public static class TemplateValues
{
    public delegate object? Converter(JsonNode node, Type target, TemplateContext context);

    private static readonly Dictionary<Type, Converter> Converters = new();

    /// <summary>
    /// Register the plain type, not its nullable form, because Convert strips Nullable before the
    /// lookup. A second registration for a type replaces the first.
    /// </summary>
    public static void Register(Type type, Converter convert)
    {
        lock (Converters) Converters[type] = convert;
    }

    public static object? Convert(JsonNode? node, Type target, TemplateContext ctx)
    {
        // For int this yields 0, while for int? CreateInstance itself returns null.
        if (node is null) return target.IsValueType ? Activator.CreateInstance(target) : null;
        var underlying = Nullable.GetUnderlyingType(target) ?? target;
        Converter? custom;
        // The lock covers the lookup alone; the converter runs after it is released.
        lock (Converters) Converters.TryGetValue(underlying, out custom);
        if (custom is not null) return custom(node, underlying, ctx);

        if (node is JsonObject o && o["res"] is JsonValue res) return LoadResource((string)res!, underlying);
        if (node is JsonObject r && r["ref"] is JsonValue rv) return ctx.Reference((string)rv!, underlying);

        // JSON other than a string is kept as its JSON text, so 5 becomes "5".
        if (underlying == typeof(string)) return node is JsonValue v && v.TryGetValue(out string? s) ? s : node.ToJsonString();
        if (underlying == typeof(bool)) return node.GetValue<bool>();
        // Numbers go through ToObject, which also accepts values the enum does not define.
        if (underlying.IsEnum)
            return node is JsonValue ev && ev.TryGetValue(out string? name)
                ? Enum.Parse(underlying, name, ignoreCase: true)
                : Enum.ToObject(underlying, node.GetValue<long>());
        // Reading through double means an integer target is rounded, with halves going to even:
        // 2.5 becomes 2 and 3.5 becomes 4.
        if (underlying.IsPrimitive || underlying == typeof(decimal))
            return System.Convert.ChangeType(node.GetValue<double>(), underlying, CultureInfo.InvariantCulture);
        if (underlying == typeof(Vector2)) { var a = Floats(node, 2); return new Vector2(a[0], a[1]); }
        if (underlying == typeof(Vector3)) { var a = Floats(node, 3); return new Vector3(a[0], a[1], a[2]); }
        if (underlying == typeof(Vector4)) { var a = Floats(node, 4); return new Vector4(a[0], a[1], a[2], a[3]); }
        if (underlying.IsArray && node is JsonArray arr)
        {
            var el = underlying.GetElementType()!;
            var result = Array.CreateInstance(el, arr.Count);
            for (int i = 0; i < arr.Count; i++) result.SetValue(Convert(arr[i], el, ctx), i);
            return result;
        }
        if (underlying.IsGenericType && underlying.GetGenericTypeDefinition() == typeof(List<>) && node is JsonArray list)
        {
            var el = underlying.GetGenericArguments()[0];
            var result = (IList)Activator.CreateInstance(underlying)!;
            foreach (var item in list) result.Add(Convert(item, el, ctx));
            return result;
        }
        throw new TemplateException($"Cannot read {node.ToJsonString()} as {underlying.Name}.");
    }

    public static float[] Floats(JsonNode node, int count)
    {
        var a = node.AsArray().Select(x => x!.GetValue<float>()).ToArray();
        if (a.Length != count) throw new TemplateException($"Expected {count} numbers, got {node.ToJsonString()}.");
        return a;
    }

    private static object? LoadResource(string path, Type t)
    {
        // Load is generic while the type is known only at run time, so it is closed by reflection;
        // an exception thrown inside it surfaces as a TargetInvocationException.
        var load = typeof(Resources).GetMethod(nameof(Resources.Load))!.MakeGenericMethod(t);
        return load.Invoke(null, [path]) ?? throw new TemplateException($"No {t.Name} resource at '{path}'.");
    }
}
