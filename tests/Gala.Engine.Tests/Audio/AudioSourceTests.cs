using Gala.Engine.Tests.Tweens;

namespace Gala.Engine.Tests.Audio;

using Audio = Gala.Engine.Audio;

/// <summary>Writes down what the engine asks of the backend.</summary>
public sealed class RecordingAudio : IAudioBackend
{
    public readonly List<string> Calls = new();
    public void Play(int source, AudioClip clip, float time, float volume, float pitch, bool loop) => Calls.Add($"play {clip.Name} at {time} vol {volume}");
    public void Stop(int source) => Calls.Add("stop");
    public void Pause(int source) => Calls.Add("pause");
    public void Resume(int source) => Calls.Add("resume");
    public void Configure(int source, float volume, float pitch, bool loop) => Calls.Add($"volume {volume}");
    public void PlayOneShot(int source, AudioClip clip, float volume, float pitch) => Calls.Add($"shot {clip.Name} vol {volume}");
    public void Release(int source) => Calls.Add("release");
}

public sealed class AudioSourceTests : StageTest
{
    private readonly SceneObject _obj = new("SoundPlayer");
    private readonly AudioSource _source;
    private readonly RecordingAudio _backend = new();

    private static AudioClip Clip(string name, float seconds) => new(name, [], "wav", seconds);

    public AudioSourceTests()
    {
        Time.TargetFrameRate = 40;
        Stage.Step();
        Audio.Backend = _backend;
        _source = _obj.AddComponent<AudioSource>();
    }

    [Fact]
    public void A_one_shot_ends_after_its_clip_length()
    {
        _source.PlayOneShot(Clip("2100017", 0.5f), 0.5f);
        Stage.StepSeconds(0.45);
        Assert.True(_source.IsPlaying);
        Stage.StepSeconds(0.1);
        Assert.False(_source.IsPlaying);
        Assert.Equal(["shot 2100017 vol 0.5"], _backend.Calls);
    }

    [Theory]
    [InlineData(false, 1f, 1.25, false, 0f)]
    [InlineData(true, 1f, 1.25, true, 0.25f)]
    [InlineData(false, 2f, 0.4, true, 0.8f)]
    [InlineData(false, 2f, 0.55, false, 0f)]
    public void A_clip_plays_for_its_length_at_its_pitch_or_loops(bool loop, float pitch, double seconds, bool playing, float time)
    {
        _source.Clip = Clip("song", 1);
        _source.Loop = loop;
        _source.Pitch = pitch;
        _source.Play();
        Stage.StepSeconds(seconds);
        Assert.Equal(playing, _source.IsPlaying);
        Assert.Equal(time, _source.Time, 3);
    }

    [Fact]
    public void Pause_holds_the_time_and_stop_goes_back_to_the_start()
    {
        _source.Clip = Clip("song", 10);
        _source.Play();
        Stage.StepSeconds(1);
        _source.Pause();
        Stage.StepSeconds(1);
        Assert.False(_source.IsPlaying);
        Assert.Equal(1f, _source.Time, 3);

        _source.UnPause();
        Stage.StepSeconds(1);
        Assert.Equal(2f, _source.Time, 3);
        _source.Stop();
        Assert.Equal(0f, _source.Time);
        Assert.Equal(["play song at 0 vol 1", "pause", "resume", "stop"], _backend.Calls);
    }

    [Fact]
    public void Mute_silences_while_the_time_goes_on_and_real_time_drives_it()
    {
        _source.Clip = Clip("song", 10);
        _source.Volume = 0.5f;
        _source.Play();
        _source.Mute = true;
        Time.TimeScale = 0;
        Stage.StepSeconds(1);
        Assert.True(_source.IsPlaying);
        Assert.Equal(1f, _source.Time, 3);
        Assert.Equal(["play song at 0 vol 0.5", "volume 0"], _backend.Calls);
    }

    [Fact]
    public void Play_on_awake_starts_when_shown_and_hiding_stops()
    {
        var obj = new SceneObject("ISoundMusic");
        obj.SetActive(false);
        var src = obj.AddComponent<AudioSource>();
        src.Clip = Clip("Sans Toi", 100);
        Assert.False(src.IsPlaying);

        obj.SetActive(true);
        Assert.True(src.IsPlaying);
        obj.SetActive(false);
        Assert.False(src.IsPlaying);
        EngineObject.DestroyImmediate(obj);
        Assert.Equal("release", _backend.Calls[^1]);
    }

    [Fact]
    public void A_clip_of_unknown_length_plays_until_stopped_and_no_clip_plays_nothing()
    {
        _source.Play();
        Assert.False(_source.IsPlaying);
        _source.Clip = Clip("stream", 0);
        _source.Play();
        Stage.StepSeconds(30);
        Assert.True(_source.IsPlaying);
    }
}
