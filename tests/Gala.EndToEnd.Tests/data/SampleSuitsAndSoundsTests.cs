/*
 * Checks the suit table and the sounds through the singletons the client itself uses. The suit
 * test walks the loaded dictionary and looks up an icon for each suit; the sound test loads the
 * click clips and then plays two music tracks through one BackMusic queue.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Sound;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Data;

/// <summary>The shipped suit table and sounds as the client reads them.</summary>
public sealed class SampleSuitsAndSoundsTests : ShippedWorld
{
    [Fact]
    public void Every_suit_loads_with_known_parts_three_natures_and_an_icon()
    {
        var suits = SuitModleMgr.Instance.DicSuit.Values.ToList();

        Assert.Equal(14, suits.Count);
        // Matching the message prefix as well as the level catches such a report even when it is
        // logged below Error.
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error || e.Message.StartsWith("报错id", StringComparison.Ordinal));
        Assert.All(suits, s =>
        {
            Assert.True(s.SuitClothLength > 0, $"suit {s.id} has no pieces");
            Assert.Equal(3, s.nature.Count);
            Assert.NotNull(IconRead.Intante.FindIconId(s.id));
        });
    }

    [Fact]
    public void The_click_clips_and_the_hub_music_are_shipped_and_play()
    {
        LoadSounds.Instance.LoadSd();
        Assert.All(LoadSounds.audioClipList, clip => Assert.True(clip is { Length: > 0 }));

        var back = (BackMusic)SoundMusic.Get(eSoundMusic.BackMusic);
        back.Play("Sans Toi (a)_03-34");
        Assert.NotNull(back.mBackQueue!.Clip);
        Assert.True(back.mBackQueue.IsPlaying);
        // Requested through a second Get, yet checked on the queue held since the first, so both
        // calls must lead to the same music player.
        SoundMusic.Get(eSoundMusic.BackMusic).Play("2090047");
        Assert.Equal("2090047", back.mBackQueue.Clip!.Name);
    }
}
