using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Content.Art.Data;
using Gala.Content.Build;
using Gala.Content.Bundles;
using Gala.Content.Templates.Shared;
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// Animated parts and story effects: a screen template per model or effect, a model with its definition beside it
/// ("name.model.json") and the pictures it uses; an effect's emitter carries its settings in the template. The drawable parts of a model are the
/// children of the template's child 2.
/// </summary>
public static class MotionArt
{
    public const string ShaderBundle = "AbundleAnim/shader.vexa3d";
    public static readonly string[] SharedEffectBundles = ["effecttexshare", "effectshadershare", "effectmateshare"];
    public const string EffectPrefix = "eft_dt_", StoryEffects = "dt0";

    internal static ArtJob Model(ClothRow row) =>
        new(ShippedPaths.Anim + row.Master + ShippedPaths.BundleExt, Hash.Of("anim", row.Line), () =>
        {
            string m = row.Master;
            var parts = new[] { m + "_base", m + "_glow" };
            var template = Ui.Node(m).With("CharacterModel").Child(
                Ui.Node("Model"), Ui.Node("Parameters"),
                Ui.Node("Drawables").Child(parts.Select((p, i) => Ui.Node(p).With("SpriteRenderer", ("sortingOrder", i))).ToArray()));
            var model = new JsonObject
            {
                ["name"] = m,
                ["parts"] = new JsonArray(parts.Select((p, i) => (JsonNode)new JsonObject { ["name"] = p, ["sprite"] = p, ["order"] = i }).ToArray()),
                ["motions"] = new JsonObject
                {
                    ["idle"] = new JsonObject
                    {
                        ["length"] = 2.0, ["loop"] = true,
                        ["keys"] = new JsonArray(
                            new JsonObject { ["time"] = 0.0, ["part"] = parts[1], ["alpha"] = 0.2 },
                            new JsonObject { ["time"] = 1.0, ["part"] = parts[1], ["alpha"] = 1.0 },
                            new JsonObject { ["time"] = 2.0, ["part"] = parts[1], ["alpha"] = 0.2 }),
                    },
                },
            };
            using var piece = ClothArt.Piece(row, m, false);
            using var glow = Pictures.New(piece.Width, piece.Height);
            using (var c = new SKCanvas(glow)) PartPainter.Sparkles(c, Swatch.Of(m), new SKRect(0, 0, piece.Width, piece.Height), 8, row.Variant);
            return BundleWriter.Write([
                BundleEntry.Template(m + Gala.Engine.Template.Extension, template.ToJson().ToJsonString(Indented)),
                new BundleEntry(m + ".model.json", AssetKind.Model, JsonSerializer.SerializeToUtf8Bytes(model, Indented)),
                BundleEntry.Sprite(parts[0] + ".png", Pictures.Png(piece)),
                BundleEntry.Sprite(parts[1] + ".png", Pictures.Png(glow)),
            ]);
        });

    internal static ArtJob Shaders() =>
        new(ShaderBundle, Hash.Of("shaders"), () => BundleWriter.Write([
            BundleEntry.Text("shaders.json", """{ "shaders": [ "Test/AlphaTex", "Model/Unlit" ] }"""),
        ]));

    /// <summary>The shared bundles of the clothes' effects: the same texture, shader and material as the story effects'.</summary>
    public static readonly string[] SharedClothEffectBundles = ["texshare", "shadershare", "mateshare"];

    // The texture, shader and material bundles effects share, under the names of one family of effects.
    private static IEnumerable<ArtJob> SharedBundles(string[] names)
    {
        yield return new ArtJob(ShippedPaths.Effect + names[0] + ShippedPaths.BundleExt, Hash.Of("eft-tex"), () =>
        {
            using var spark = Pictures.New(64, 64);
            using (var c = new SKCanvas(spark)) { using var s = Paint.Star(32, 32, 30, 10, 4); Paint.Flat(c, s, SKColors.White); }
            return BundleWriter.Write([BundleEntry.Texture("spark.png", Pictures.Png(spark))]);
        });
        yield return new ArtJob(ShippedPaths.Effect + names[1] + ShippedPaths.BundleExt, Hash.Of("eft-shader"), () =>
            BundleWriter.Write([BundleEntry.Text("shaders.json", """{ "shaders": [ "Particles/Additive" ] }""")]));
        yield return new ArtJob(ShippedPaths.Effect + names[2] + ShippedPaths.BundleExt, Hash.Of("eft-mate"), () =>
            BundleWriter.Write([BundleEntry.Text("materials.json", """{ "materials": [ { "name": "spark", "shader": "Particles/Additive", "texture": "spark" } ] }""")]));
    }

    internal static IEnumerable<ArtJob> Effects(IEnumerable<string> names)
    {
        foreach (var shared in SharedBundles(SharedEffectBundles)) yield return shared;

        foreach (var group in names.Distinct().GroupBy(BundleOf).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var members = group.Order(StringComparer.Ordinal).ToList();
            yield return new ArtJob(ShippedPaths.Effect + group.Key + ShippedPaths.BundleExt, Hash.Of("effects-emitter", members.Cast<object?>().ToList()), () =>
                BundleWriter.Write(members.SelectMany(Effect).ToList()));
        }
    }

    /// <summary>
    /// The clothes' particle effects of "ClothEffect.csv": a template named "Eft_Cloth_" + n + "_..." lives in
    /// the bundle "clotheft" + n / 250, as the doll's effect host looks for it; any other name in bundle 0.
    /// </summary>
    internal static IEnumerable<ArtJob> ClothEffects(IEnumerable<string> names)
    {
        foreach (var shared in SharedBundles(SharedClothEffectBundles)) yield return shared;
        foreach (var group in names.Distinct().GroupBy(ClothEffectBundle).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var members = group.Order(StringComparer.Ordinal).ToList();
            yield return new ArtJob(ShippedPaths.Effect + group.Key, Hash.Of("cloth-effects-emitter", members.Cast<object?>().ToList()), () =>
                BundleWriter.Write(members.SelectMany(Effect).ToList()));
        }
    }

    public static string ClothEffectBundle(string name)
    {
        string[] fields = name.Split('_', ',');
        int n = name.StartsWith("Eft_Cloth_", StringComparison.Ordinal) && fields.Length > 2 && int.TryParse(fields[2], out int v) ? v : 0;
        return "clotheft" + n / 250 + ShippedPaths.BundleExt;
    }

    /// <summary>Effects named "eft_dt_..." have a bundle of their own; every other story effect lives in "dt0".</summary>
    public static string BundleOf(string effect) => effect.StartsWith(EffectPrefix, StringComparison.Ordinal) ? effect : StoryEffects;

    // Each effect sparkles in a hue of its own name; the emitter carries its settings, so the engine draws the
    // effect as built rather than as white squares of its defaults.
    private static IEnumerable<BundleEntry> Effect(string name)
    {
        var hue = SKColor.FromHsl(Hash.Stable(name) % 360, 80, 80);
        var color = Gala.Engine.Color.FromBytes(hue.Red, hue.Green, hue.Blue);
        var fade = new JsonArray(new JsonArray(0, "#FFFFFFFF"), new JsonArray(0.7, "#FFFFFFD0"), new JsonArray(1, "#FFFFFF00"));
        var template = Ui.Node(name).Child(Ui.Node("Emitter").With("ParticleEffect",
            ("EmissionRate", 24f), ("StartLifetime", 1.6f), ("StartSpeed", new JsonArray(60, 120)), ("SpreadAngle", 360f),
            ("StartSize", new JsonArray(18, 32)), ("StartColor", color), ("ColorOverLifetime", fade),
            ("Sprite", UiNode.Res(UiStyle.Spark)), ("Seed", (int)(Hash.Stable(name) % 10_000))));
        yield return BundleEntry.Template(name + Gala.Engine.Template.Extension, template.ToJson().ToJsonString(Indented));
    }

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
}
