/*
 * Covers the JSON form of animation clips: parsing, evaluating, writing back, refusing damaged
 * text and loading as a resource. The first two tests share one clip text. The last writes real
 * files under the resource root, so that a template can reach the clip by its path and the clip
 * its sprite.
 */
using Gala.Engine.Tests.Tweens;

namespace Gala.Engine.Tests.Animation;

using Animation = Gala.Engine.Animation;

public sealed class AnimationClipTests : StageTest
{
    /// <summary>
    /// A key is time, value and an optional interpolation that applies from that key to the next.
    /// The events are deliberately readable out of order: 1.5 comes before 0.5.
    /// </summary>
    private const string Json = """
        {"length": 2, "wrap": "PingPong",
         "curves": [{"path": "Body", "property": "positionY", "keys": [[0, 0, "constant"], [1, 40, "OutQuad"], [2, 10]]}],
         "sprites": [{"path": "Body", "keys": [[0, "Pics/star"]]}],
         "events": [{"time": 1.5, "function": "Ping", "arg": "x"}, {"time": 0.5, "function": "Count", "arg": 3}]}
        """;

    // The smallest bytes that read as a 4 x 2 picture: the signature and the size of the header chunk.
    private static readonly byte[] TinyPng = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 4, 0, 0, 0, 2, 8, 6, 0, 0, 0];

    /// <summary>
    /// The constant key holds 0 until time 1. At 1.5 OutQuad is halfway in time and 0.75 of the way
    /// in value: 40 + (10 - 40) x 0.75 = 17.5. Past the last key the curve stays at 10, since
    /// wrapping is not the curve's work.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1f, 40f)]
    [InlineData(1.5f, 17.5f)]
    [InlineData(2f, 10f)]
    [InlineData(5f, 10f)]
    public void A_key_interpolation_shapes_the_way_to_the_next_key(float time, float y)
    {
        var clip = AnimationClip.Parse("bob", Json);
        Assert.Equal(y, clip.Curves[0].Curve.Evaluate(time), 3);
    }

    [Fact]
    public void A_clip_file_reads_its_settings_and_survives_writing_back()
    {
        var clip = AnimationClip.Parse("bob", Json);
        var again = AnimationClip.Parse("bob", clip.ToJson());

        // The same checks run on the parsed clip and on the one written and read again, so a
        // setting lost in writing shows up in the second pass.
        foreach (var c in new[] { clip, again })
        {
            Assert.Equal(2f, c.Length);
            Assert.Equal(WrapMode.PingPong, c.WrapMode);
            Assert.Equal(AnimatedProperty.PositionY, c.Curves[0].Property);
            // Parsing puts the events in time order, whatever their order in the text.
            Assert.Equal([0.5f, 1.5f], c.Events.Select(e => e.Time));
            Assert.Equal(3, c.Events[0].Argument);
            Assert.Equal("Pics/star", c.SpriteTracks[0].Keys[0].Path);
        }
    }

    /// <summary>
    /// In turn: an unknown property, a key without a value, an unknown interpolation, an event
    /// without a function, and a root that is not an object.
    /// </summary>
    [Theory]
    [InlineData("""{"curves": [{"property": "Wobble", "keys": [[0, 1]]}]}""")]
    [InlineData("""{"curves": [{"property": "Alpha", "keys": [[0]]}]}""")]
    [InlineData("""{"curves": [{"property": "Alpha", "keys": [[0, 1, "wiggly"]]}]}""")]
    [InlineData("""{"events": [{"time": 1}]}""")]
    [InlineData("""[1, 2]""")]
    public void A_damaged_clip_file_is_refused_with_its_name(string json)
    {
        var e = Assert.Throws<FormatException>(() => AnimationClip.Parse("broken", json));
        Assert.Contains("broken", e.Message);
    }

    [Fact]
    public void Clips_load_as_resources_with_their_sprites_and_play_from_a_template()
    {
        // The resource path "Anim/bob" stands for bob.anim.json below the root, and the sprite
        // path "Pics/star" for star.png, so both files are written before anything loads them.
        var dir = Path.Combine(Resources.Root, "Anim");
        Directory.CreateDirectory(Path.Combine(Resources.Root, "Pics"));
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "bob.anim.json"), Json);
        File.WriteAllBytes(Path.Combine(Resources.Root, "Pics", "star.png"), TinyPng);
        var template = Template.Parse("Badge", """
            {"components": [{"type": "Animation", "clip": {"res": "Anim/bob"}}],
             "children": [{"name": "Body", "components": [{"type": "Gala.Engine.Tests.Animation.Picture"}]}]}
            """);

        var copy = template.Instantiate();
        // One second is half the clip's length, so it is still playing, and nothing called Play:
        // the component started by itself.
        Stage.StepSeconds(1);

        var anim = copy.GetComponent<Animation>()!;
        Assert.True(anim.IsPlaying("bob"));
        // The width of 4 comes from the picture's header, which shows that the sprite track loaded
        // the file and set it on the child.
        Assert.Equal(4f, copy.FindChild("Body")!.GetComponent<Picture>()!.Sprite!.Size.X);
        // Loading the path again gives the same instance, so components share a clip rather than
        // holding copies.
        Assert.Same(Resources.Load<AnimationClip>("Anim/bob"), anim.Clip);
    }
}
