/*
 * Checks the music widget on a bare scene object, with a font that makes a name's width equal to
 * its character count. ShowName sizes the box and decides whether it scrolls, and each Stage.Step
 * then moves the box one frame along. The clock text and the width sum are checked on their own.
 */
using System.Numerics;
using Gala.Client.Ball.Views;
using Gala.Engine;

namespace Gala.Client.Tests.Ball.Views;

/// <summary>The music widget's name box and time texts, on a widget with only a name.</summary>
public sealed class DanceMusicTests : ClientTest
{
    /// <summary>Every character one unit wide, whatever the size, so that a name's width is its length.</summary>
    private sealed class UnitFont : Font
    {
        public override bool HasCharacter(int codePoint) => true;
        public override float GetAdvance(int codePoint, float size, FontStyle style) => 1;
        public override float GetAscent(float size) => size;
        public override float GetDescent(float size) => 0;
    }

    private static DanceMusic Widget()
    {
        var music = new SceneObject("MusicDance").AddComponent<DanceMusic>();
        var name = new SceneObject("Name", music.Transform).AddComponent<Text>();
        (music.nameMusic, music.musicRect, music.font) = (name, name.Transform, new UnitFont());
        return music;
    }

    /// <summary>
    /// 306 is the last width that fits. At 307 the box jumps from 308 to 945 instead of growing by
    /// one unit, and an empty name counts as one that fits.
    /// </summary>
    [Theory]
    [InlineData(306, false, 308)]
    [InlineData(307, true, 945)]
    [InlineData(0, false, 308)]
    public void A_name_up_to_306_wide_stays_in_a_308_box_a_wider_one_widens_it_and_scrolls(int width, bool scrolls, float box)
    {
        var music = Widget();
        music.vPos.X = -DanceMusic.BoxWidth;
        music.ShowName(new string('a', width));

        Assert.Equal(scrolls, music.isMove);
        Assert.Equal(new Vector2(box, DanceMusic.BoxHeight), music.musicRect!.Size);
        Assert.Equal(new string('a', width), music.nameMusic!.Content);
        Stage.Step();
        // The first step already moves the box: (308 - 945) / 400 is -1.5925, so x goes from -308
        // to -309.5925. A name that fits is put at 0, whatever vPos held.
        float x = scrolls ? -308 + (308f - 945f) / 400 : 0;
        Assert.Equal(x, music.musicRect.AnchoredPosition3D.X, 3);
    }

    [Fact]
    public void A_scrolling_name_starts_over_at_0_once_it_has_passed_its_end()
    {
        var music = Widget();
        music.vPos.X = -DanceMusic.BoxWidth;
        music.ShowName(new string('a', 307));
        var seen = new List<float>();
        for (int i = 0; i < 400; i++)
        {
            Stage.Step();
            seen.Add(music.musicRect!.AnchoredPosition3D.X);
        }
        // At 1.5925 a step, 400 steps cover 637 units, enough to run from -308 past the end and
        // wrap.
        Assert.All(seen, x => Assert.InRange(x, music.endDir, 0));
        Assert.Contains(0f, seen);
    }

    /// <summary>
    /// The cast cuts the fraction before Clock sees it, so 185.7 becomes 185, or 3 * 60 + 5.
    /// Minutes don't roll over into hours.
    /// </summary>
    [Theory]
    [InlineData(185.7f, "03:05")]
    [InlineData(59.99f, "00:59")]
    [InlineData(0f, "00:00")]
    [InlineData(3600f, "60:00")]
    public void Times_show_minutes_and_whole_seconds(float seconds, string shown) =>
        Assert.Equal(shown, DanceMusic.Clock((int)seconds));

    [Fact]
    public void The_width_of_a_name_adds_up_the_advances_of_its_characters_at_the_name_size()
    {
        var music = Widget();
        music.font = new FixedMetricFont(advance: 0.5f, wideAdvance: 1f);
        // The advances scale with the text size: three narrow characters of 25 and a wide one of
        // 50 make 125.
        Assert.Equal(3 * 25 + 50, music.GetWidthContent("abc舞"));
    }
}
