/*
 * Tests how CharacterModel poses its parts from motions, lays expressions over them, orders its
 * renderers and loads from files. The constructor builds a fresh model from the Doll JSON for each
 * test, and a test then starts a motion or expression, steps the stage and reads the parts. Other
 * tests load the same JSON through a template, or check that CharacterModelData.Parse refuses
 * broken data.
 */
using Gala.Engine.Tests.Tweens;

namespace Gala.Engine.Tests.Models;

public sealed class CharacterModelTests : StageTest
{
    /// <summary>
    /// The wave motion turns the head from 0 to 10 and back over two seconds while X runs from 0 to
    /// 20. The bow motion gives neither length nor loop, so it ends with its last key at 0.5 s. The
    /// tear starts at opacity 0 and shows only through the cry expression.
    /// </summary>
    private const string Doll = """
        {"parts": [
           {"name": "body", "texture": "body", "order": 0},
           {"name": "head", "texture": "head", "position": [0, 300], "pivot": [0.5, 0], "order": 2},
           {"name": "mouth", "texture": "mouth", "position": [0, 350], "order": 3},
           {"name": "tear", "texture": "tear", "opacity": 0, "order": 4}],
         "motions": {
           "wave": {"length": 2, "loop": true, "curves": [
              {"part": "head", "property": "Rotation", "keys": [[0, 0], [1, 10], [2, 0]]},
              {"part": "head", "property": "X", "keys": [[0, 0], [2, 20]]}]},
           "bow": {"curves": [{"part": "head", "property": "Y", "keys": [[0, 300], [0.5, 250, "OutQuad"]]}]}},
         "expressions": {
           "cry": [{"part": "tear", "opacity": 1}, {"part": "mouth", "texture": "mouth_sad"}]}}
        """;

    // The smallest bytes that read as a 2 x 3 picture: the signature and the size of the header chunk.
    private static readonly byte[] TinyPng = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 2, 0, 0, 0, 3, 8, 6, 0, 0, 0];

    private readonly CharacterModel _model;

    public CharacterModelTests()
    {
        // At 40 frames a second the tested times are whole numbers of frames, 20 for 0.5 s and 100
        // for 2.5 s, so poses can be compared closely.
        Time.TargetFrameRate = 40;
        Stage.Step();
        _model = new SceneObject("Doll").AddComponent<CharacterModel>();
        _model.Data = CharacterModelData.Parse("doll", Doll);
    }

    private ModelPart Head => _model.Part("head")!;

    [Theory]
    [InlineData(0.5, 5f, 5f)]
    [InlineData(1.0, 10f, 10f)]
    [InlineData(1.5, 5f, 15f)]
    [InlineData(2.5, 5f, 5f)]
    public void A_motion_poses_its_parts_at_each_time(double seconds, float rotation, float x)
    {
        // At 1.5 s the rotation is halfway back from 10 to 0, which is 5, while X is three
        // quarters of the way to 20, which is 15. At 2.5 s the two-second loop has wrapped to 0.5
        // s, so both values are 5 again.
        Assert.True(_model.PlayMotion("wave"));
        Stage.StepSeconds(seconds);
        Assert.Equal(rotation, Head.Rotation, 3);
        Assert.Equal(x, Head.Position.X, 3);
        // The wave has no curve for Y, so the head keeps the 300 of its own position.
        Assert.Equal(300f, Head.Position.Y);
        Assert.Equal("wave", _model.CurrentMotion);
    }

    [Fact]
    public void A_motion_that_does_not_loop_holds_its_end_and_gives_way_to_the_default()
    {
        var ended = new List<string>();
        _model.MotionEnded += ended.Add;
        _model.PlayMotion("bow");
        // 0.6 s passes the last key at 0.5 s, so the head stays at 250 and the end is reported
        // once.
        Stage.StepSeconds(0.6);
        Assert.Equal(250f, Head.Position.Y);
        Assert.False(_model.IsMotionPlaying);
        Assert.Equal(["bow"], ended);

        // With a default set, the end of bow starts wave. MotionLoops is then true because wave
        // loops in its data, although bow was played with loop set to false.
        _model.DefaultMotion = "wave";
        _model.PlayMotion("bow", loop: false);
        Stage.StepSeconds(0.6);
        Assert.Equal("wave", _model.CurrentMotion);
        Assert.True(_model.MotionLoops);
    }

    [Fact]
    public void An_expression_overrides_parts_over_the_motion_until_cleared()
    {
        _model.PlayMotion("wave");
        Assert.True(_model.SetExpression("cry"));
        Stage.StepSeconds(0.5);
        Assert.Equal(1f, _model.Part("tear")!.Opacity);
        Assert.Equal("mouth_sad", _model.Part("mouth")!.TexturePath);
        // The expression leaves the head alone, so the wave goes on turning it beneath: 5 at half
        // a second.
        Assert.Equal(5f, Head.Rotation, 3);

        // No frame runs between clearing and the checks, so the parts must return to their own
        // values at once; the tear is hidden again because its opacity is 0.
        _model.SetExpression(null);
        Assert.False(_model.Part("tear")!.Visible);
        Assert.Equal("mouth", _model.Part("mouth")!.TexturePath);
        Assert.False(_model.SetExpression("laugh"));
    }

    [Fact]
    public void Renderers_follow_the_draw_orders_which_callers_may_change()
    {
        Assert.Equal(["body", "head", "mouth", "tear"], _model.Renderers.Select(p => p.Name));
        // Adding the same amount keeps the order, with the mouth going from 3 to 1203. Setting the
        // head to 0 then puts it before the body at 1200.
        foreach (var r in _model.Renderers) r.DrawOrder += 1200;
        Head.DrawOrder = 0;
        Assert.Equal(["head", "body", "mouth", "tear"], _model.Renderers.Select(p => p.Name));
        Assert.Equal(1203, _model.Part("mouth")!.DrawOrder);
    }

    [Fact]
    public void Models_load_with_their_textures_and_play_their_default_motion_from_a_template()
    {
        var dir = Path.Combine(Resources.Root, "Models");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "doll.model.json"), Doll);
        // Only the head gets a picture, so the body shows that a model still loads when a texture
        // is missing.
        File.WriteAllBytes(Path.Combine(dir, "head.png"), TinyPng);

        var copy = Template.Parse("Hub", """
            {"components": [{"type": "CharacterModel", "Data": {"res": "Models/doll"}, "DefaultMotion": "wave", "SortingOrder": 5}]}
            """).Instantiate();
        Stage.StepSeconds(1);

        var model = copy.GetComponent<CharacterModel>()!;
        Assert.Equal("wave", model.CurrentMotion);
        Assert.Equal(10f, model.Part("head")!.Rotation, 3);
        Assert.Equal(3, model.Part("head")!.Texture!.Height);
        Assert.Null(model.Part("body")!.Texture);
    }

    /// <summary>
    /// The cases in order: two parts with one name, a part without a texture, a curve for an
    /// unknown part, an expression for an unknown part, and no parts list at all.
    /// </summary>
    [Theory]
    [InlineData("""{"parts": [{"name": "a", "texture": "a"}, {"name": "a", "texture": "b"}]}""")]
    [InlineData("""{"parts": [{"name": "a"}]}""")]
    [InlineData("""{"parts": [], "motions": {"m": {"curves": [{"part": "zz", "property": "X", "keys": [[0, 1]]}]}}}""")]
    [InlineData("""{"parts": [{"name": "a", "texture": "a"}], "expressions": {"e": [{"part": "b", "opacity": 1}]}}""")]
    [InlineData("""{"motions": {}}""")]
    public void A_damaged_model_is_refused_with_its_name(string json)
    {
        var e = Assert.Throws<FormatException>(() => CharacterModelData.Parse("broken", json));
        Assert.Contains("broken", e.Message);
    }
}
