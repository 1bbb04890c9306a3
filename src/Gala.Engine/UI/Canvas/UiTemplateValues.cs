using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>
/// How templates write the UI's own values: colours as "#RRGGBB" / "#RRGGBBAA" text or [r, g, b, a] in 0..1,
/// rectangles as [x, y, width, height], and a control's colour block or sprite state as an object of its
/// fields ({"pressedColor": "#C8C8C8"}).
/// </summary>
internal static class UiTemplateValues
{
    // Templates may name these types before any UI class has run, so the converters go in when the engine loads.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        TemplateValues.Register(typeof(Color), (node, _, _) => ReadColor(node));
        TemplateValues.Register(typeof(RectF), (node, _, _) =>
        {
            var a = TemplateValues.Floats(node, 4);
            return new RectF(a[0], a[1], a[2], a[3]);
        });
        TemplateValues.Register(typeof(ColorBlock), ReadFields);
        TemplateValues.Register(typeof(SpriteState), ReadFields);
    }

    public static Color ReadColor(JsonNode node)
    {
        if (node is JsonValue v && v.TryGetValue(out string? text))
            return Color.TryParseHex(text, out var c) ? c : throw new TemplateException($"'{text}' is not a colour (#RRGGBB or #RRGGBBAA).");
        if (node is JsonArray { Count: 3 or 4 } arr)
        {
            var f = arr.Select(x => x!.GetValue<float>()).ToArray();
            return new Color(f[0], f[1], f[2], f.Length == 4 ? f[3] : 1f);
        }
        throw new TemplateException($"{node.ToJsonString()} is not a colour.");
    }

    private static object ReadFields(JsonNode node, Type type, TemplateContext ctx)
    {
        if (node is not JsonObject o) throw new TemplateException($"{type.Name} is written as an object of its fields.");
        var result = Activator.CreateInstance(type)!;
        foreach (var (name, value) in o)
        {
            var field = type.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase)
                ?? throw new TemplateException($"{type.Name} has no field '{name}'.");
            field.SetValue(result, TemplateValues.Convert(value, field.FieldType, ctx));
        }
        return result;
    }
}
