/*
 * Turns clips into JSON text and back. Load decodes an asset's bytes and hands Parse a sprite
 * lookup that searches beside the clip; Parse wraps Read, which fills a new clip through AddCurve,
 * AddSprites and AddEvent, so those methods do the sorting and reset the cached last-key time.
 * ToJson walks the clip's own lists and writes the shape that Read accepts, leaving out events
 * that hold a callback.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <remarks>
/// JSON: {"length": s?, "wrap": "Once|Loop|PingPong|ClampForever"?,
/// "curves": [{"path": "child/path"?, "property": "PositionX", "keys": [[t, v, interpolation?], ...]}],
/// "sprites": [{"path"?, "keys": [[t, "sprite/resource/path"], ...]}],
/// "events": [{"time": t, "function": "Name", "arg": text or number?}]}.
/// </remarks>
public sealed partial class AnimationClip
{
    internal static IReadOnlyList<AnimationClip> Load(AssetLoaders.AssetFile f) =>
        [Parse(f.Name, System.Text.Encoding.UTF8.GetString(f.Bytes), SiblingSprites(f))];

    /// <summary>Reads a clip; sprite paths are looked up with <paramref name="findSprite"/> first, else in the built-in resources when first shown.</summary>
    public static AnimationClip Parse(string name, string json, Func<string, Sprite?>? findSprite = null)
    {
        // Malformed text, a value of the wrong kind and an unknown enum name raise different
        // exception types; the filter turns these into one FormatException that names the clip and
        // keeps the cause as its inner exception. Exceptions of other types pass through
        // unchanged.
        try
        {
            // JSON text that is valid but not an object, such as an array or the literal null,
            // fails here too.
            var root = JsonNode.Parse(json) as JsonObject ?? throw new FormatException("a clip is a JSON object.");
            return Read(name, root, findSprite);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or JsonException or ArgumentException)
        {
            throw new FormatException($"Animation clip {name}: {e.Message}", e);
        }
    }

    private static AnimationClip Read(string name, JsonObject root, Func<string, Sprite?>? findSprite)
    {
        var clip = new AnimationClip(name);
        // Without a stated length the clip keeps deriving it from its last key or event. A
        // negative one becomes 0 in the Length setter.
        if (root["length"] is JsonValue len) clip.Length = len.GetValue<float>();
        if (root["wrap"] is JsonValue wrap) clip.WrapMode = Enum.Parse<WrapMode>((string)wrap!, ignoreCase: true);
        foreach (var c in root["curves"]?.AsArray() ?? [])
        {
            // A null entry in the array also fails here, so c is known to be non-null in the next
            // statement.
            var property = Enum.Parse<AnimatedProperty>((string?)c?["property"] ?? throw new FormatException("a curve has no property."), ignoreCase: true);
            clip.AddCurve(new CurveBinding((string?)c!["path"] ?? "", property, AnimationCurve.Parse(c["keys"])));
        }
        foreach (var s in root["sprites"]?.AsArray() ?? [])
        {
            var keys = new List<SpriteKey>();
            foreach (var k in s?["keys"]?.AsArray() ?? [])
            {
                if (k is not JsonArray { Count: 2 } a) throw new FormatException($"a sprite key is [time, path], not {k?.ToJsonString()}.");
                var path = (string)a[1]!;
                // When the lookup finds nothing the key holds just its path, and SpriteOf tries
                // the built-in resources the first time the key is shown. The path is kept either
                // way, so ToJson can write it back.
                keys.Add(new SpriteKey(a[0]!.GetValue<float>(), path, findSprite?.Invoke(path)));
            }
            clip.AddSprites((string?)s!["path"] ?? "", keys.ToArray());
        }
        foreach (var e in root["events"]?.AsArray() ?? [])
            clip.AddEvent((e?["time"] ?? throw new FormatException("an event has no time.")).GetValue<float>(),
                (string?)e["function"] ?? throw new FormatException("an event has no function."), Argument(e["arg"]));
        return clip;
    }

    /// <summary>
    /// The order of the cases decides the type: "3" in quotes stays text, 3 becomes an int, and 2.5
    /// fails the int test and becomes a float. A boolean reaches the float case, where GetValue
    /// throws and Parse reports it.
    /// </summary>
    private static object? Argument(JsonNode? arg) => arg switch
    {
        null => null,
        JsonValue v when v.TryGetValue(out string? s) => s,
        JsonValue v when v.TryGetValue(out int i) => i,
        JsonValue v => v.GetValue<float>(),
        _ => throw new FormatException($"An event argument is text or a number, not {arg.ToJsonString()}."),
    };

    public string ToJson()
    {
        var root = new JsonObject();
        // Only a stated length is written. Writing the derived one would freeze it, and a reloaded
        // clip would no longer follow its keys.
        if (_length is { } l) root["length"] = l;
        root["wrap"] = WrapMode.ToString();
        root["curves"] = new JsonArray(_curves.Select(c => (JsonNode)new JsonObject
        {
            ["path"] = c.Path, ["property"] = c.Property.ToString(), ["keys"] = c.Curve.ToJson(),
        }).ToArray());
        // A key made from a sprite without a path is stored under the sprite's name, which Read
        // will then treat as a path.
        root["sprites"] = new JsonArray(_sprites.Select(s => (JsonNode)new JsonObject
        {
            ["path"] = s.Path,
            ["keys"] = new JsonArray(s.Keys.Select(k => (JsonNode)new JsonArray(k.Time, k.Path ?? k.Sprite?.Name)).ToArray()),
        }).ToArray());
        // A callback is code and has no JSON form. An argument that is not a string, int or float
        // is written as null.
        root["events"] = new JsonArray(_events.Where(e => e.Callback is null).Select(e => (JsonNode)new JsonObject
        {
            ["time"] = e.Time, ["function"] = e.Function, ["arg"] = e.Argument switch
            {
                string s => s,
                int i => i,
                float f => f,
                _ => null,
            },
        }).ToArray());
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    /// <summary>Sprites in the same bundle or folder as the clip, so a bundle's clip shows the bundle's own sprites.</summary>
    private static Func<string, Sprite?> SiblingSprites(AssetLoaders.AssetFile f) => path =>
    {
        // For a clip at "ui/anims/walk" the folder is "ui/anims/", so "step1" is tried as
        // "ui/anims/step1" and then as "step1" from the root of the source. A clip without a slash
        // has an empty folder, and both tries use the same path.
        int slash = f.PathWithoutExtension.LastIndexOf('/');
        string folder = slash < 0 ? "" : f.PathWithoutExtension[..(slash + 1)];
        return AssetLoaders.LoadAt<Sprite>(f.Source, folder + path).FirstOrDefault()
            ?? AssetLoaders.LoadAt<Sprite>(f.Source, path).FirstOrDefault();
    };
}
