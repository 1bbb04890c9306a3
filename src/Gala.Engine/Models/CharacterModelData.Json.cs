/*
 * Turns a ".model.json" file into a CharacterModelData. A module initializer registers the loader,
 * which decodes the bytes and hands Parse a lookup for textures near the model. Parse guards Read,
 * which builds the parts first because motions and expressions may only refer to part names
 * already collected.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <remarks>
/// JSON: {"parts": [{"name", "texture", "pivot": [x, y]?, "position": [x, y]?, "rotation"?, "scale": [x, y]?,
/// "opacity"?, "order"?}], "motions": {"name": {"length"?, "loop"?, "curves": [{"part", "property", "keys"}]}},
/// "expressions": {"name": [{"part", "opacity"?, "texture"?}]}}. Texture paths are looked up beside the model
/// first (the same bundle or folder), then in the built-in resources.
/// </remarks>
public sealed partial class CharacterModelData
{
#pragma warning disable CA2255 // The engine is its own host: its asset kinds must be known before the first asset is read.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void RegisterLoader() =>
        AssetLoaders.Register<CharacterModelData>([Extension], f => [Parse(f.Name, System.Text.Encoding.UTF8.GetString(f.Bytes), SiblingTextures(f))]);

    /// <summary>
    /// Without findTexture every LoadedTexture stays null, and CharacterModel then looks the path
    /// up in the built-in resources. Malformed JSON, wrong value types and unknown property names
    /// surface as one FormatException that names the model and keeps the cause inside.
    /// </summary>
    public static CharacterModelData Parse(string name, string json, Func<string, Texture2D?>? findTexture = null)
    {
        try
        {
            var root = JsonNode.Parse(json) as JsonObject ?? throw new FormatException("a model is a JSON object.");
            return Read(name, root, findTexture ?? (_ => null));
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or JsonException or ArgumentException)
        {
            throw new FormatException($"Character model {name}: {e.Message}", e);
        }
    }

    private static CharacterModelData Read(string name, JsonObject root, Func<string, Texture2D?> find)
    {
        var parts = new List<ModelPartData>();
        foreach (var p in root["parts"]?.AsArray() ?? throw new FormatException("a model has no parts."))
        {
            string part = Text(p, "name");
            string texture = Text(p, "texture");
            // Only name and texture are required. The order falls back to the count of parts read
            // so far, so a third part without one gets 2 and the file's sequence becomes the
            // drawing order.
            parts.Add(new ModelPartData(part, texture, V2(p!["pivot"], new(0.5f, 0.5f)), V2(p["position"], Vector2.Zero),
                p["rotation"]?.GetValue<float>() ?? 0, V2(p["scale"], Vector2.One), p["opacity"]?.GetValue<float>() ?? 1,
                p["order"]?.GetValue<int>() ?? parts.Count)
            { LoadedTexture = find(texture) });
        }
        // Names must be unique because curves and overrides find parts by name, and CharacterModel
        // keys a dictionary on them.
        var names = parts.Select(p => p.Name).ToHashSet();
        if (names.Count != parts.Count) throw new FormatException("two parts share a name.");

        var motions = new Dictionary<string, ModelMotion>();
        foreach (var (motion, m) in root["motions"]?.AsObject() ?? [])
        {
            var curves = (m?["curves"]?.AsArray() ?? []).Select(c => new ModelCurve(
                KnownPart(Text(c, "part"), names),
                Enum.Parse<ModelProperty>(Text(c, "property"), ignoreCase: true),
                AnimationCurve.Parse(c!["keys"]))).ToList();
            // A stated length wins; otherwise the longest curve decides, so curves of 1.5 and 2
            // give 2. With no curves DefaultIfEmpty supplies 0, where Max alone would throw, and
            // CharacterModel ends a motion of length 0 at its first update even when it is set to
            // loop.
            float length = m?["length"]?.GetValue<float>() ?? curves.Select(c => c.Curve.Length).DefaultIfEmpty().Max();
            motions[motion] = new ModelMotion(motion, length, m?["loop"]?.GetValue<bool>() ?? false, curves);
        }

        var expressions = new Dictionary<string, ModelExpression>();
        foreach (var (expression, list) in root["expressions"]?.AsObject() ?? [])
        {
            var overrides = (list?.AsArray() ?? []).Select(o =>
            {
                // A null texture or opacity is kept as null, which tells CharacterModel.Evaluate
                // to leave that value as the motion set it.
                var texture = (string?)o!["texture"];
                return new ExpressionOverride(KnownPart(Text(o, "part"), names), o["opacity"]?.GetValue<float>(), texture)
                {
                    LoadedTexture = texture is null ? null : find(texture),
                };
            }).ToList();
            expressions[expression] = new ModelExpression(expression, overrides);
        }
        return new CharacterModelData(name, parts, motions, expressions);
    }

    /// <summary>
    /// An absent key and a JSON null both count as missing; a value that is not a string fails in
    /// the cast instead, and Parse wraps that too.
    /// </summary>
    private static string Text(JsonNode? node, string key) =>
        (string?)node?[key] ?? throw new FormatException($"'{key}' is missing in {node?.ToJsonString()}.");

    /// <summary>
    /// Stops a misspelled part name at load; CharacterModel.Evaluate would skip it silently.
    /// </summary>
    private static string KnownPart(string part, HashSet<string> names) =>
        names.Contains(part) ? part : throw new FormatException($"there is no part '{part}'.");

    /// <summary>
    /// The fallback covers only an absent or null value; an array of another size, such as [1, 2,
    /// 3], throws.
    /// </summary>
    private static Vector2 V2(JsonNode? n, Vector2 fallback) =>
        n is JsonArray { Count: 2 } a ? new Vector2(a[0]!.GetValue<float>(), a[1]!.GetValue<float>())
        : n is null ? fallback : throw new FormatException($"expected [x, y], got {n.ToJsonString()}.");

    /// <summary>
    /// For a model at "dolls/hub", the texture "skin" is tried as "dolls/skin" and then as "skin"
    /// from the top of the same source. Null when neither exists, which leaves the built-in
    /// resources to CharacterModel.
    /// </summary>
    private static Func<string, Texture2D?> SiblingTextures(AssetLoaders.AssetFile f) => path =>
    {
        int slash = f.PathWithoutExtension.LastIndexOf('/');
        string folder = slash < 0 ? "" : f.PathWithoutExtension[..(slash + 1)];
        return AssetLoaders.LoadAt<Texture2D>(f.Source, folder + path).FirstOrDefault()
            ?? AssetLoaders.LoadAt<Texture2D>(f.Source, path).FirstOrDefault();
    };
}
