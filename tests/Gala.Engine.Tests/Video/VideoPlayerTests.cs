using Gala.Engine.Tests.Tweens;

namespace Gala.Engine.Tests.Video;

public sealed class VideoPlayerTests : StageTest
{
    private readonly VideoPlayer _video;

    public VideoPlayerTests()
    {
        Time.TargetFrameRate = 40;
        Stage.Step();
        _video = new SceneObject("Opening").AddComponent<VideoPlayer>();
        _video.ClipName = "opening.mp4";
        _video.Length = 2;
    }

    [Fact]
    public void Play_prepares_shows_the_card_and_raises_the_end_after_the_length()
    {
        int ends = 0, prepared = 0;
        _video.LoopPointReached += _ => ends++;
        _video.Prepared += _ => prepared++;
        _video.Play();
        Assert.False(_video.IsPrepared);

        Stage.Step();
        Assert.True(_video.IsPrepared && _video.IsPlaying && _video.ShowsCard);
        Assert.Equal("opening.mp4", _video.CardText);
        Stage.StepSeconds(1.9);
        Assert.Equal(0, ends);
        Stage.StepSeconds(0.2);

        Assert.Equal(1, ends);
        Assert.Equal(1, prepared);
        Assert.False(_video.IsPlaying);
        Stage.StepSeconds(3);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_looping_video_reaches_its_end_every_loop_and_ignores_the_time_scale()
    {
        int ends = 0;
        _video.IsLooping = true;
        _video.LoopPointReached += _ => ends++;
        Time.TimeScale = 0;
        _video.Play();
        Stage.StepSeconds(5.1);
        Assert.Equal(2, ends);
        Assert.True(_video.IsPlaying);
    }

    [Fact]
    public void Stop_before_preparing_ends_keeps_it_from_playing()
    {
        _video.Play();
        _video.Stop();
        Stage.StepSeconds(1);
        Assert.False(_video.IsPrepared || _video.IsPlaying || _video.ShowsCard);
    }
}
