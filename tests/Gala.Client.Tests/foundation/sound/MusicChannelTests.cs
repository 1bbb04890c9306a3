/*
 * Exercises the music channels that SoundMusic.Get returns, cast to their concrete types where a
 * test looks at their sources. The tests write the clips they need as silent files, then play,
 * stop and step the stage. They judge the result by the state of the audio source or by the clip
 * names the counting backend saw start. The 10 s clips are long enough to be still running when
 * they are checked.
 */
using Gala.Client.Foundation.Sound;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Sound;

public sealed class MusicChannelTests : SoundTest
{
    [Fact]
    public void Background_music_with_its_own_name_neither_reloads_nor_restarts_and_an_empty_name_resumes_it()
    {
        WriteClip(BackMusic.Folder + "theme", 10);
        var back = (BackMusic)SoundMusic.Get(eSoundMusic.BackMusic);
        back.Play("theme");
        back.Play("theme");
        Stage.StepSeconds(1);
        var source = back.mBackQueue!;
        // One second into the clip, a restart would bring Time back to zero, so an equal value
        // below shows that the repeated Play left the source alone.
        float at = source.Time;

        back.Play("theme");
        Assert.Equal(at, source.Time);
        back.Stop();
        back.Play("");

        Assert.True(source.IsPlaying);
        Assert.Equal(PlaySounds.musicvol, source.Volume);
        Assert.Equal(BaseMusic.SourceName, source.SceneObject.Name);
    }

    [Fact]
    public void Dialogue_music_pauses_the_dance_and_stopping_it_resumes_the_dance_where_it_was()
    {
        WriteClip(DanMusic.Folder + "2090001", 10);
        WriteClip(DanMusic.Folder + "talk", 10);
        var dance = (DanMusic)SoundMusic.Get(eSoundMusic.DanceMusic);
        var dialog = SoundMusic.Get(eSoundMusic.DialogMusic);
        dance.Play("2090001");
        Stage.StepSeconds(2);

        dialog.Play("talk");
        Stage.StepSeconds(3);
        Assert.True(dance.AduioDance!.IsPaused);
        dialog.Stop();

        Assert.True(dance.AduioDance.IsPlaying);
        // The dance ran 2 s before the dialogue and stood still during its 3 s; had it run on,
        // Time would be near 5.
        Assert.InRange(dance.AduioDance.Time, 1.9f, 2.1f);
        Assert.Equal(2090001, dance.MusicId);
    }

    [Fact]
    public void A_sixth_effect_clip_takes_the_source_at_the_front_of_the_pool_and_a_known_clip_replays_its_own()
    {
        for (int i = 1; i <= 6; i++) WriteClip(EftMusic.Folder + "e" + i, 1);
        var eft = (EftMusic)SoundMusic.Get(eSoundMusic.EftMusic);
        for (int i = 1; i <= 5; i++) eft.Play("e" + i);

        // Finding e3 turns the queue until its source is at the front.
        eft.Play("e3");
        var third = eft.mQueueEft.Peek();
        Assert.Equal(5, eft.mQueueEft.Count);
        Assert.Equal("e3", third.Clip!.Name);
        eft.Play("e6");

        Assert.Same(third, eft.mQueueEft.Last());
        Assert.Equal("e6", third.Clip!.Name);
        // Turning the queue for e3 gives e3, e4, e5, e1, e2; e6 then takes the front source, which
        // moves to the back.
        Assert.Equal(["e4", "e5", "e1", "e2", "e6"], eft.mQueueEft.Select(s => s.Clip!.Name));
        Assert.Equal(["e1", "e2", "e3", "e4", "e5", "e3", "e6"], Played.Started);
    }

    [Fact]
    public void A_missing_clip_gives_a_source_that_plays_nothing_and_the_click_list_keeps_its_numbers()
    {
        // The one click clip written here. File numbers are 2100001 plus the index, so index 9 is
        // 2100010.
        WriteClip(LoadSounds.PathOf(9), 0.3f);
        LoadSounds.Instance.LoadSd();

        // Clips without a file keep their place as null, so an index still means the same clip.
        Assert.Equal(32, LoadSounds.audioClipList.Count);
        Assert.Equal("2100010", LoadSounds.audioClipList[9]!.Name);
        Assert.Null(LoadSounds.audioClipList[0]);
        SoundMusic.Get(eSoundMusic.BackMusic).Play("nothing");
        Assert.Empty(Played.Started);
    }
}
