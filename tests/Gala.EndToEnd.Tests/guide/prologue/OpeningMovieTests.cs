using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide.Prologue;

/// <summary>
/// The shipped opening movie played full screen over a scene with a button: no touch cancels it or reaches the
/// button while it plays, and once its length, read from the shipped file, has passed the scene takes touches again.
/// </summary>
public sealed class OpeningMovieTests : ShippedWorld
{
    private readonly SceneObject _button;
    private int _clicks;

    public OpeningMovieTests()
    {
        var scene = new SceneObject("Scene");
        scene.AddComponent<Canvas>();
        scene.AddComponent<GraphicRaycaster>();
        _button = new SceneObject("Button");
        _button.SetParent(scene);
        _button.Transform.Size = new System.Numerics.Vector2(400, 200);
        _button.AddComponent<Image>();
        _button.AddComponent<Button>().OnClick.AddListener(() => _clicks++);
        Stage.Step();
    }

    [Fact]
    public void The_shipped_movie_lasts_the_length_its_file_says()
    {
        float length = VideoFile.ReadLength(Path.Combine(Folders.Shipped, PlayMovie.Movie));
        Assert.Equal(6f, length, 3);
    }

    [Fact]
    public void Taps_during_the_movie_neither_cancel_it_nor_reach_the_scene_and_the_scene_is_back_when_it_ends()
    {
        var movie = Resources.Load<Template>(PlayMovieLayout.Template)!.Instantiate();
        var video = PlayMovieLayout.Video.Get(movie);
        Stage.Step(2);
        Assert.True(video.IsPlaying && video.ShowsCard);
        Assert.Equal(PlayMovie.Movie, video.CardText);

        for (int i = 0; i < 5; i++)
        {
            TestInput.TapOver(_button); // the movie lies over the screen and must keep playing under her taps
            Stage.StepSeconds(1);
            Assert.True(video.IsPlaying, $"the movie stopped after tap {i + 1}");
        }
        Assert.Equal(0, _clicks);
        Assert.True(movie.ActiveSelf);

        Stage.StepSeconds(1.2);
        Assert.False(movie.ActiveSelf);
        TestInput.Tap(_button);
        Assert.Equal(1, _clicks);
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning);
    }
}
