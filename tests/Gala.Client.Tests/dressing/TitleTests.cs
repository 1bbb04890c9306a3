/*
 * Checks Title, which shows a capped score and switches between two Animation clips through its
 * state field. The constructor builds the banner while inactive, with the Info clip before the
 * Rate clip, then shows it and runs a frame. A tap goes through the Open button, while a clip's
 * end is imitated by calling its ClothAnim. From the start, a tap plays Rate, its end sets
 * InfoDue, and the next tap plays Info.
 */
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>The wardrobe's banner: the score it shows, and its two clips played in turn by taps and clip ends.</summary>
public sealed class TitleTests : ClientTest
{
    private readonly Title _banner;
    private readonly Animation _info, _rate;

    public TitleTests()
    {
        var root = new SceneObject("Title");
        root.SetActive(false);
        root.AddComponent<Button>();
        new SceneObject("Score").SetParent(root, false);
        root.GetChild(0).AddComponent<Text>();
        _info = Clip(root, "Info");
        _rate = Clip(root, "Rate");
        var theme = new SceneObject("Theme");
        theme.SetParent(_rate.SceneObject, false);
        theme.AddComponent<Text>().Content = "template theme";
        _banner = root.AddComponent<Title>();
        _banner.tit = root.GetChild(0).GetComponent<Text>();
        root.SetActive(true);
        // A step is run so that the banner has been through a frame before a test reads or taps
        // it.
        Stage.Step();
    }

    private static Animation Clip(SceneObject root, string name)
    {
        var holder = new SceneObject(name);
        holder.SetParent(root, false);
        var clip = holder.AddComponent<Animation>();
        // Both clips start disabled, so Enabled tells which one the banner has started.
        clip.Enabled = false;
        holder.AddComponent<ClothAnim>();
        return clip;
    }

    private void Tap() => _banner.Open!.OnClick.Invoke();

    /// <summary>
    /// The cap applies at the top alone: 150 shows as 100, while -5 stays -5.
    /// </summary>
    [Theory]
    [InlineData(150, "100")]
    [InlineData(100, "100")]
    [InlineData(99, "99")]
    [InlineData(-5, "-5")]
    public void The_score_shows_at_most_100(int score, string shown)
    {
        _banner.SetText(score);
        Assert.Equal(shown, _banner.tit!.Content);
    }

    [Fact]
    public void It_starts_at_0_and_without_a_ball_keeps_the_templates_theme()
    {
        Assert.Equal("0", _banner.tit!.Content);
        Assert.Equal([_info, _rate], _banner.titleAnim);
        Assert.Equal("template theme", _rate.GetComponentInChildren<Text>()!.Content);
    }

    [Fact]
    public void A_tap_plays_the_score_clip_and_taps_while_it_plays_do_nothing()
    {
        Tap();
        Assert.True(_rate.Enabled);
        Assert.False(_info.Enabled);
        Assert.Equal(Title.Playing, _banner.state);

        // While the state is Playing, a second tap must not start the theme clip over the score
        // clip.
        Tap();
        Assert.False(_info.Enabled);
        Assert.Equal(Title.Playing, _banner.state);
    }

    [Fact]
    public void The_score_clips_end_makes_the_theme_clip_due_and_the_next_tap_plays_it()
    {
        Tap();
        // Called by hand in place of the clip reaching its end. It starts nothing itself; the
        // theme clip waits for a tap.
        _rate.GetComponent<ClothAnim>()!.StopAnimInfo();
        Assert.False(_rate.Enabled);
        Assert.Equal(Title.InfoDue, _banner.state);

        Tap();
        Assert.True(_info.Enabled);
        Assert.False(_rate.Enabled);

        // A clip end may start the other clip at once.
        _info.GetComponent<ClothAnim>()!.PlayAnimRate();
        Assert.False(_info.Enabled);
        Assert.True(_rate.Enabled);
    }
}
