/*
 * Checks the audio side without a sound device: a silent player that takes each call, and mp3
 * files that load as clips.
 */
using Gala.Engine.Desktop.Audio;

namespace Gala.Desktop.Tests.Audio;

public class RaylibAudioTests : DesktopTest
{
    [Fact]
    public void Without_a_device_every_call_is_accepted_and_nothing_sounds()
    {
        using var audio = RaylibAudio.Silent();
        var clip = new AudioClip("click", new byte[44], "wav", 0.1f);
        int channel = audio.Play(clip, 0.5f, loop: true);
        // Even a silent player hands out a channel number, so callers can pass it on to the other
        // calls without a special case.
        Assert.Equal(0, channel);
        audio.SetVolume(channel, 2f);
        audio.Pause(channel);
        audio.Resume(channel);
        audio.Stop(channel);
        audio.Update();
        audio.MasterVolume = 0.3f;
        Assert.False(audio.Available);
        Assert.False(audio.IsPlaying(channel));
        Assert.Equal(0.3f, audio.MasterVolume);
    }

    [Fact]
    public void Mp3_files_load_as_clips_once_the_desktop_formats_are_registered()
    {
        Directory.CreateDirectory(Path.Combine(ShippedFolder, "Resources", "Sound"));
        // Six bytes hold no sound, so this covers finding the file and its format, not playing it.
        File.WriteAllBytes(Path.Combine(ShippedFolder, "Resources", "Sound", "theme.mp3"), [0x49, 0x44, 0x33, 4, 0, 0]);
        // Load is given no extension, so the formats have to be registered before it can find
        // theme.mp3.
        AudioFormats.Register();
        var clip = Resources.Load<AudioClip>("Sound/theme");
        Assert.NotNull(clip);
        Assert.Equal("mp3", clip.Format);
    }
}
