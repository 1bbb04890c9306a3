/*
 * Loads shipped sounds through the engine's AudioClip and checks their format and length. The
 * click, cue and background tests read the shared build. The dance music test builds its own
 * fixture twice, because it needs a music table that the shared content does not have.
 */
using Gala.Engine;

namespace Gala.Content.Tests.Sounds;

[Collection(BuiltCollection.Name)]
public sealed class SoundStepTests(BuiltContent built) : ContentTest
{
    /// <summary>
    /// Reading a missing file throws, so each call also proves that the clip was shipped.
    /// </summary>
    private static AudioClip Clip(string path) =>
        AudioClip.FromFile(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path), ".wav");

    [Fact]
    public void Every_numbered_click_clip_is_a_wav_the_engine_reads_with_a_length()
    {
        for (int n = 1; n <= 32; n++)
        {
            // The number is padded to two digits: 1 gives 2100001 and 32 gives 2100032.
            var clip = Clip(built.PathOf($"Resources/AbundleSound/ButtonMusic/21000{n:00}.wav"));
            Assert.Equal("wav", clip.Format);
            Assert.InRange(clip.Length, 0.2f, 2f);
        }
    }

    [Fact]
    public void The_two_muting_cues_outlast_the_time_the_music_comes_back_early()
    {
        // This bound is tighter than the 0.2 seconds that the range test above accepts for the
        // same clips.
        foreach (int n in new[] { 11, 12 })
            Assert.True(Clip(built.PathOf($"Resources/AbundleSound/ButtonMusic/21000{n}.wav")).Length > 0.8f);
    }

    [Theory]
    [InlineData("Resources/AbundleSound/BackMusic/Sans Toi (a)_03-34.wav")]
    [InlineData("Resources/AbundleSound/BackMusic/2090047.wav")]
    public void The_background_music_the_hub_and_the_adventure_start_is_shipped(string rel) =>
        Assert.True(Clip(built.PathOf(rel)).Length > 1f);

    [Fact]
    public void Each_music_of_the_music_table_gets_a_dance_clip_and_the_same_table_the_same_bytes()
    {
        using var fx = new ContentFixture();
        fx.Write("tables/Music.csv", "music\r\nmusic_id,music_name\r\n2090001,Waltz\r\n2090002,Minuet\r\n");
        fx.Build("A");
        fx.Build("B");

        foreach (string id in new[] { "2090001", "2090002" })
        {
            string rel = Path.Combine("Resources", "AbundleSound", "DanceMusic", id + ".wav");
            Assert.True(Clip(Path.Combine(fx.Out("A"), rel)).Length > 1f);
            Assert.Equal(File.ReadAllBytes(Path.Combine(fx.Out("A"), rel)), File.ReadAllBytes(Path.Combine(fx.Out("B"), rel)));
        }
        // Different bytes show that the sound depends on the row and is not one tune copied under
        // each id.
        Assert.NotEqual(File.ReadAllBytes(Path.Combine(fx.Out("A"), "Resources/AbundleSound/DanceMusic/2090001.wav")),
            File.ReadAllBytes(Path.Combine(fx.Out("A"), "Resources/AbundleSound/DanceMusic/2090002.wav")));
    }
}
