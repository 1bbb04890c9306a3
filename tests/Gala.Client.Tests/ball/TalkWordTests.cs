/*
 * Drives the TalkWord dialogue box through typing, taps and the auto, fast and slow buttons. Make
 * writes the button pictures and a screen template, wires the box and wakes it; a test then gives
 * it a line with SetWord, lets stage time pass or taps, and reads the text, the buttons and the
 * stored settings. The play buttons are not in the template: the box adds them beside itself.
 * DialogOver, isPopUP and UserPlayer.Instance are shared state, so a test sets what it depends on
 * before the line starts.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.Scene;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Ball;

/// <summary>The dialogue text box on a small screen, its play buttons tapped through the raycast.</summary>
public sealed class TalkWordTests : UiClientTest
{
    private const string Path = "Prefab/Test/TalkBox";
    private const string OnePixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==";

    /// <summary>
    /// Both are null until Make runs, so each test calls it first.
    /// </summary>
    private SceneObject _screen = null!;
    private TalkWord _box = null!;

    /// <summary>
    /// The name of the panel around the box matters: under "shopSelect" the box adds no play
    /// buttons.
    /// </summary>
    private void Make(string panel = "Panel")
    {
        // The pictures must be on disk before the box wakes and builds its buttons from them.
        foreach (string sprite in new[] { TalkWord.SkipOff, TalkWord.AutoOff, TalkWord.AutoOn, TalkWord.FastOff, TalkWord.FastOn, TalkWord.SlowOff, TalkWord.SlowOn })
        {
            string file = System.IO.Path.Combine(ShippedFolder, "Resources", TalkWord.Share + sprite + ".png");
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, Convert.FromBase64String(OnePixel));
        }
        // Talk starts inactive so that its fields can be wired first, and the canvas with its
        // raycaster is what lets a tap reach a button. Next sits at x -24, the figure the auto
        // test starts from.
        WriteTemplate(Path, $$"""
        { "name": "Screen", {{Stretch}}, "components": [ { "type": "Canvas" }, { "type": "GraphicRaycaster" } ], "children": [
          { "name": "{{panel}}", {{Stretch}}, "children": [
            { "name": "Talk", {{Stretch}}, "active": false, "children": [
              { "name": "Word", {{Stretch}}, "components": [ { "type": "Text" } ] },
              { "name": "Area", {{Stretch}}, "components": [ { "type": "Image" }, { "type": "Button" } ] },
              { "name": "Next", "rect": { "pos": [-24, 20], "size": [100, 100] }, "components": [ { "type": "Image" }, { "type": "Button" } ] } ] } ] } ] }
        """);
        _screen = Resources.Load<Template>(Path)!.Instantiate();
        var talk = _screen.FindChild(panel + "/Talk")!;
        _box = talk.AddComponent<TalkWord>();
        _box.NpcWord = talk.FindChild("Word")!.GetComponent<Text>();
        _box.Wordword = talk.FindChild("Area")!.GetComponent<Button>();
        _box.WordNext = talk.FindChild("Next");
        // Only now are the text, the tap area and the next button set; the step then gives the box
        // a frame before a test looks for its buttons.
        talk.Active = true;
        Stage.Step();
    }

    /// <summary>
    /// Looks among the box's siblings, and gives null for a button that was not added.
    /// </summary>
    private SceneObject? Play(string name) => _box.SceneObject.Parent!.FindChild(name);

    [Theory]
    [InlineData(true, "Hi, nina! nina?")]
    [InlineData(false, "Hi, Sabeline! Sabeline?")]
    public void The_heroine_s_name_becomes_the_nickname_only_with_the_setting_on(bool on, string shown)
    {
        Make();
        UserPlayer.Instance.Nick = "nina";
        UserPlayer.Instance.playerName = on;
        _box.SetWord("Hi, Sabeline! Sabeline?", 0);
        // Long enough at any speed setting: 23 characters at the slowest delay of 0.08 s take 1.84
        // s.
        Stage.StepSeconds(2);
        Assert.Equal(shown, _box.NpcWord!.Content);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void The_next_button_shows_for_its_jump_types_once_the_line_is_complete_and_half_a_second_passed(int jumpType, bool shows)
    {
        Make();
        _box.SetWord("ab", jumpType);
        // At 0.3 s the two characters are out but the button still waits; by 0.6 s it shows, or
        // stays hidden for jump types 1 and 3.
        Stage.StepSeconds(0.3);
        Assert.True(TalkWord.DialogOver);
        Assert.False(_box.WordNext!.Active);
        Stage.StepSeconds(0.3);
        Assert.Equal(shows, _box.WordNext.Active);
    }

    [Theory]
    [InlineData(-1, 0.08f)]
    [InlineData(0, 0.06f)]
    [InlineData(1, 0.04f)]
    [InlineData(2, 0.02f)]
    public void Each_speed_setting_gives_its_delay_per_character(int speed, float delay)
    {
        Make();
        // Set before SetWord, since the line gets its delay from the setting as it starts. The
        // cases follow 0.06 - 0.02 * speed, so -1 gives 0.08 and 2 gives 0.02.
        UserPlayer.Instance.wordSpeed = speed;
        _box.SetWord("abc", 0);
        Assert.Equal(delay, _box.NextPage!.mSpeedWord, 4);
    }

    [Fact]
    public void Fast_and_slow_exclude_each_other_and_auto_switches_its_picture_and_is_kept()
    {
        Make();
        TestInput.Tap(Play("fast")!.GetComponent<Button>()!);
        Assert.Equal((2, true), (UserPlayer.Instance.wordSpeed, _box.Shows("fast", TalkWord.FastOn)));
        // Slow replaces the stored 2 with -1 and must also return the fast button to its off
        // picture.
        TestInput.Tap(Play("slow")!.GetComponent<Button>()!);
        Assert.Equal((-1, true, true), (UserPlayer.Instance.wordSpeed, _box.Shows("slow", TalkWord.SlowOn), _box.Shows("fast", TalkWord.FastOff)));

        TestInput.Tap(Play("auto")!.GetComponent<Button>()!);
        // Auto switched on is stored as 0, not 1.
        Assert.Equal((0, true), (UserPlayer.Instance.wordAuto, _box.Shows("auto", TalkWord.AutoOn)));
        // Auto pushes the next button 2000 units to the right: -24 + 2000 = 1976.
        Assert.Equal(new System.Numerics.Vector2(1976, 20), _box.WordNext!.Transform.AnchoredPosition);
        // The fallback of 1 differs from both expected values, so a setting that was never saved
        // fails here.
        Assert.Equal((0, -1), (Settings.GetInt("wordauto", 1), Settings.GetInt("wordspeed", 1)));
    }

    [Fact]
    public void Auto_moves_the_tap_targets_away_and_back_to_where_the_box_placed_them()
    {
        Make();
        var next = _box.WordNext!.Transform;
        var area = _box.Wordword!.Transform;
        // Taken before the first tap, while both targets are still where the box placed them.
        var (nextHome, areaHome) = (next.AnchoredPosition, area.AnchoredPosition);
        TestInput.Tap(Play("auto")!.GetComponent<Button>()!);
        Assert.NotEqual(nextHome, next.AnchoredPosition);
        TestInput.Tap(Play("auto")!.GetComponent<Button>()!);
        Assert.Equal((nextHome, areaHome), (next.AnchoredPosition, area.AnchoredPosition));

        TestInput.Tap(Play("auto")!.GetComponent<Button>()!);
        // Called with auto still on, it must restore the same places as switching auto off does.
        _box.PutTapTargetsBack();
        Assert.Equal((nextHome, areaHome), (next.AnchoredPosition, area.AnchoredPosition));
    }

    [Fact]
    public void With_auto_on_a_line_waits_while_a_pop_up_covers_it_and_goes_on_after_the_event()
    {
        Make();
        var director = new SceneObject("Director").AddComponent<ObservedDirector>();
        // The director records this object on each continue, so the length of Continued tells how
        // often the dialogue went on.
        director.Next = _box.WordNext;
        TestInput.Tap(Play("auto")!.GetComponent<Button>()!);
        // False is the value that holds the line back, despite the name; three seconds then pass,
        // twice the usual wait, without a continue.
        TalkWord.isPopUP = false;
        _box.SetWord("ab", 0);
        Stage.StepSeconds(3);
        Assert.Empty(director.Continued);

        // The flag is raised before the event, so that the box finds the way clear when told. The
        // wait of about 1.5 s runs from the event: nothing at 1.4 s, one continue at 1.6 s.
        TalkWord.isPopUP = true;
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
        Stage.StepSeconds(1.4);
        Assert.Empty(director.Continued);
        Stage.StepSeconds(0.2);
        Assert.Equal([_box.WordNext], director.Continued);
    }

    [Fact]
    public void A_tap_on_the_text_completes_the_line()
    {
        Make();
        _box.SetWord("a long line", 0);
        // One step starts the typing but is far too short for eleven characters, so the full text
        // below comes from the tap.
        Stage.Step();
        TestInput.Tap(_box.Wordword!);
        Assert.Equal("a long line", _box.NpcWord!.Content);
        Assert.True(TalkWord.DialogOver);
    }

    [Fact]
    public void The_shop_s_greeting_has_no_play_buttons()
    {
        Make("shopSelect");
        Assert.Null(Play("auto"));
        Assert.Null(Play("jumpall"));
    }
}
