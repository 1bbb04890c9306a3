using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>
/// Template readers for the settings of effects: ranges as a number or [min, max], colours as "#RRGGBB(AA)" or a
/// pair of them, bursts as [time, count] and gradients as [[t, "#colour"], ...].
/// </summary>
internal static class EffectFormats
{
#pragma warning disable CA2255 // The engine is its own host: templates must read these before the first template is made.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        TemplateValues.Register(typeof(FloatRange), (n, _, _) => n is JsonArray a ? new FloatRange(F(a[0]), F(a[1])) : (FloatRange)F(n));
        TemplateValues.Register(typeof(ColorRange), (n, _, _) => n is JsonArray a ? new ColorRange(Hex(a[0]), Hex(a[1])) : (ColorRange)Hex(n));
        TemplateValues.Register(typeof(ParticleBurst), (n, _, _) => new ParticleBurst(F(n[0]), (int)F(n[1])));
        TemplateValues.Register(typeof(ColorGradient), (n, _, _) =>
            new ColorGradient(n.AsArray().Select(k => (F(k![0]), Hex(k[1]))).ToArray()));
    }

    private static float F(JsonNode? n) => n?.GetValue<float>() ?? throw new TemplateException("A number is missing.");

    private static Color Hex(JsonNode? n) =>
        n is JsonValue v && v.TryGetValue(out string? s) && Color.TryParseHex(s, out var c)
            ? c
            : throw new TemplateException($"Expected a colour like \"#FFAA00\", got {n?.ToJsonString()}.");
}
