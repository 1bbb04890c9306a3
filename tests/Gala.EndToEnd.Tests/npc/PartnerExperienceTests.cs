/*
 * Checks the pop-up that shows how much experience a partner gained in each nature, by stepping
 * the stage frame by frame. Show builds the panel from its template, fills it with ExpSet and
 * starts the bars with ExpUp; the tests then read each row's title, note, bar and gain by child
 * position. The level table and the language are set in the constructor, since the texts and the
 * bar after a level-up depend on them. The PropertyExp records stay in the tests' hands, so they
 * can see what the panel writes back.
 */
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>
/// The partner-experience pop-up on its shipped template and the shipped level table, on the headless stage's
/// clock: each nature's bar running from the old value to the new, its final look, and the taps that skip and close.
/// </summary>
public sealed class PartnerExperienceTests : ShippedWorld
{
    /// <summary>
    /// Language ids: Top follows the nature's name at the highest level, Format takes the nature
    /// and level, Needed takes the missing amount, and Reached is the note after a level-up.
    /// </summary>
    private const string Top = "103089", Format = "103090", Needed = "103091", Reached = "103092";

    public PartnerExperienceTests()
    {
        Language.LaZH = "English";
        NpcPropertyMgr.Instance.ReadExpCSV();
    }

    private static string Say(string id) => Language.Instance.Get(id);
    private static string Title(string nature, int level) =>
        Say(Format).Replace("{0}", Gala.Client.Foundation.Text.FontTool.NatureTool(nature)).Replace("{1}", level.ToString());

    private NpcPropertyExp Show(params PropertyExp[] gains)
    {
        // Under a screen canvas, as the hub's panel parent is, so taps reach it.
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var panel = Resources.Load<Template>(NpcPropertyExpLayout.Template)!.Instantiate(canvas.Transform).GetComponent<NpcPropertyExp>()!;
        // ExpSet must come first, as ExpUp runs the bars of the records it was given. ToList
        // copies the list but not the records, so a level changed by the panel is visible to the
        // test.
        panel.ExpSet(0, 4000001, gains.ToList());
        panel.ExpUp(0);
        return panel;
    }

    private static PropertyExp Cool(int level, int max, int current, int outnum, int add) =>
        new() { type = "cool_exp", Level = level, LevelMax = max, Current = current, outnum = outnum, AddExp = add };

    private static SceneObject Row(NpcPropertyExp panel, int j) => panel.ExpList[j];
    /// <summary>
    /// Title, note, slider and gain are the row's children 0 to 3, so reordering them in the
    /// template breaks these four readers.
    /// </summary>
    private static string TitleOf(NpcPropertyExp p, int j) => Row(p, j).GetChild(0).GetComponent<Text>()!.Content;
    private static SceneObject NoteOf(NpcPropertyExp p, int j) => Row(p, j).GetChild(1);
    private static float BarOf(NpcPropertyExp p, int j) => Row(p, j).GetChild(2).GetComponent<Slider>()!.Value;
    private static string GainOf(NpcPropertyExp p, int j) => Row(p, j).GetChild(3).GetComponent<Text>()!.Content;

    // The shipped levels: 4 is 1600, 5 is 2500, so the span after level 3 + 1 is 900; the table stops at level 10.
    public static TheoryData<int, int, int, int, int, int, string, float, int> Rows => new()
    {
        // level, top, current, needed, gain; then the title's level, the note, the bar and the record's level at the end.
        { 3, 10, 40, 100, 30, 3, Needed + "|30", 0.7f, 3 },
        { 3, 10, 40, 100, 80, 4, Reached, 20f / 900, 3 },
        { 9, 10, 40, 100, 80, 10, Top, 1f, 10 },
        { 10, 12, 40, 100, 80, 11, Reached, 1f, 10 },
        { 3, 10, 40, 100, 0, 3, Needed + "|60", 0.4f, 3 },
    };

    /// <summary>
    /// Worked rows: 40 + 30 of 100 gives a bar of 0.7 with 30 still needed. 40 + 80 passes the
    /// level by 20, which is 20 / 900 of the next span. Level 9 with a top of 10 ends full, and so
    /// does level 10 with a top of 12, because the table has no further span. A gain of 0 leaves
    /// 0.4 and 60 needed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_nature_s_bar_runs_in_a_hundred_steps_to_its_final_look(int level, int top, int current, int needed, int gain,
        int titleLevel, string note, float bar, int recordLevel)
    {
        var record = Cool(level, top, current, needed, gain);
        var panel = Show(record);
        Assert.Equal("+" + gain, GainOf(panel, 0));
        // Looks halfway only where a bar has somewhere to run: rows with no gain, or whose next
        // level is the top, are left out. Until the run ends, num stays 0.
        if (gain > 0 && level + 1 < top)
        {
            Stage.Step(50);
            Assert.InRange(BarOf(panel, 0), current / (float)needed, 1f);
            Assert.Equal(0, panel.num);
        }
        // A full run and ten frames more, so the final look is settled even for rows that were not
        // stepped above.
        Stage.Step(Gala.Client.Npc.NpcPropertyExp.Steps + 10);

        Assert.Equal(Title("cool", titleLevel), TitleOf(panel, 0));
        string[] parts = note.Split('|');
        Assert.Equal(Gala.Client.Foundation.Config.Language.Fill(Say(parts[0]), parts.Length > 1 ? parts[1] : ""), NoteOf(panel, 0).GetComponent<Text>()!.Content);
        Assert.Equal(bar, BarOf(panel, 0), 3);
        // The record's level doesn't simply follow the title: from level 3 the title says 4 while
        // the record stays at 3, but from 9 or 10 it ends at 10.
        Assert.Equal(recordLevel, record.Level);
        Assert.Equal(1, panel.num);
    }

    [Fact]
    public void A_nature_at_its_top_shows_its_name_and_a_full_bar_at_once_with_no_note()
    {
        // Level equals LevelMax and the needed amount is 0, so there is no fraction to run. The
        // look is final without a single stage step.
        var panel = Show(Cool(10, 10, 0, 0, 50));
        Assert.Equal(Gala.Client.Foundation.Text.FontTool.NatureTool("cool") + Say(Top), TitleOf(panel, 0));
        Assert.False(NoteOf(panel, 0).ActiveSelf);
        Assert.Equal(1f, BarOf(panel, 0));
        // The template has more rows than there are gains; the unused ones are hidden.
        Assert.False(Row(panel, 1).ActiveSelf);
    }

    [Fact]
    public void A_tap_while_the_bars_run_shows_every_final_look_and_the_next_tap_closes_and_runs_the_next_step()
    {
        // A second nature ending at 10 + 50 of 100, so its bar stops at 0.6 with 40 still needed.
        var warm = new PropertyExp { type = "warm_exp", Level = 1, LevelMax = 10, Current = 10, outnum = 100, AddExp = 50 };
        var panel = Show(Cool(3, 10, 40, 100, 30), warm);
        int next = 0, talk = 0;
        panel.Action = () => next++;
        EventDispatch.Instance.AddEvent(TalkWord.TalkWordEvent, () => talk++);
        Assert.False(TalkWord.isPopUP);
        // Only five of the hundred steps, so both bars are still running when the first tap comes.
        Stage.Step(5);

        TestInput.Tap(panel.SceneObject);
        Stage.Step();
        Assert.Equal(0.7f, BarOf(panel, 0), 3);
        Assert.Equal(0.6f, BarOf(panel, 1), 3);
        Assert.Equal("Still needed: 40", NoteOf(panel, 1).GetComponent<Text>()!.Content);
        Assert.Equal(0, next);
        // More frames after the skip must not move the bar, which shows that the run has ended and
        // not just jumped ahead.
        Stage.Step(20);
        Assert.Equal(0.7f, BarOf(panel, 0), 3);

        TestInput.Tap(panel.SceneObject);
        Stage.Step(2);
        // The step in Action runs once, on the closing tap and not on the skipping one. The talk
        // event and the isPopUP flag belong to the same moment.
        Assert.Equal(1, next);
        Assert.False(panel.IsAlive());
        Assert.True(TalkWord.isPopUP);
        Assert.Equal(1, talk);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Celeste followed you home.", true)]
    public void A_follow_up_text_shows_its_box_and_an_empty_one_hides_it(string text, bool shown)
    {
        var panel = Show(Cool(3, 10, 40, 100, 30));
        panel.FriendFollow(text);
        // The box is the text's parent, and that is what gets hidden; the text itself is set even
        // when it is empty.
        Assert.Equal(shown, panel.FriengFollow!.SceneObject.Parent!.ActiveSelf);
        Assert.Equal(text, panel.FriengFollow.Content);
    }
}
