/*
 * Checks the particle effects from the job that makes them down to the emitter's settings. A job's
 * bytes are a zip archive; the test opens it in memory, finds the template by name, parses it as
 * JSON and reads the emitter. A second test makes sure the sprite named there is among the drawn
 * interface pictures.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Templates.Shared;

namespace Gala.Content.Tests.Art;

public sealed class EffectArtTests
{
    // An emitter left at the engine's defaults draws white squares; each effect must carry its own look.
    [Theory]
    [InlineData("cloth", "Eft_Cloth_1_glow")]
    [InlineData("story", "eft_dt_rain")]
    public void Each_effect_template_gives_its_emitter_a_sprite_a_colour_and_a_rate(string family, string name)
    {
        var jobs = family == "cloth" ? MotionArt.ClothEffects([name]) : MotionArt.Effects([name]);
        // Cloth effects are found by the shared word "clotheft" in the path, story effects by
        // their own name; Single fails if no job or more than one matches.
        var job = jobs.Single(j => j.Path.Contains(family == "cloth" ? "clotheft" : name, StringComparison.Ordinal));
        using var zip = new ZipArchive(new MemoryStream(job.Make()));
        var entry = zip.Entries.Single(e => e.Name.StartsWith(name, StringComparison.Ordinal) && e.Name.EndsWith(Gala.Engine.Template.Extension, StringComparison.Ordinal));
        using var reader = new StreamReader(entry.Open());
        var template = JsonNode.Parse(reader.ReadToEnd())!;
        // The emitter sits on the template's first child, which must have exactly one
        // ParticleEffect component.
        var emitter = template["children"]![0]!["components"]!.AsArray().Single(c => (string?)c!["type"] == "ParticleEffect")!;

        Assert.Equal(UiStyle.Spark, (string?)emitter["Sprite"]?["res"]);
        Assert.NotEqual("#FFFFFFFF", (string?)emitter["StartColor"]);
        Assert.True((float)emitter["EmissionRate"]! > 0);
    }

    /// <summary>
    /// The emitter names its sprite without folder or extension, so both are added here to get the
    /// path of the drawn file.
    /// </summary>
    [Fact]
    public void The_spark_the_effects_draw_is_built_among_the_interface_pictures() =>
        Assert.Contains(UiArt.Jobs(), j => j.Path == ShippedPaths.Resources + UiStyle.Spark + ".png");
}
