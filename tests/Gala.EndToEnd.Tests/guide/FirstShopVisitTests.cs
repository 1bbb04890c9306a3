/*
 * Plays the shop street's guide on the hub and compares what the client shows with what the server
 * has stored. Each test puts the player in a chosen state with Begin, opens the street from the
 * hub's own entry button with OpenStreet, then reads the guide through ShopGuide and follows its
 * hand, a talk or an option. That order matters, because the tests expect the street's check on
 * opening to see the flags and tasks already in place. The client's side of that state lives in
 * static members, so Begin overwrites them for each test.
 */
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Client.Workshop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The first shop visits on the shipped hub against the real server: which shopkeepers the main task, the
/// accepted tasks and the flags leave on the street, where the mask points, what is sent, and a talk to its end.
/// </summary>
public sealed class FirstShopVisitTests : HubTest
{
    /// <summary>
    /// Looked up afresh at each read, so it is null while no street stands and never holds on to an
    /// earlier one.
    /// </summary>
    private static SceneObject? Street => SceneObject.Find("Shop(Clone)");
    /// <summary>
    /// Needs an open street, so it is read only after OpenStreet.
    /// </summary>
    private static FirstOpenShop ShopGuide => PartyMainShopLayout.Guide.Get(Street!);

    /// <summary>The hub with these flags on the server and as last read, this main task and these tasks accepted.</summary>
    private void Begin(string flags, string task, string accepted)
    {
        // The hub is reached first, so that the values below replace whatever the client read on
        // its way there.
        Reach();
        // "step13=1,step14=0" becomes step13 → 1 and step14 → 0. A flag named twice throws here,
        // and an empty string gives no flags.
        var parsed = flags.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(f => f.Split('='))
            .ToDictionary(f => f[0], f => int.Parse(f[1], System.Globalization.CultureInfo.InvariantCulture), StringComparer.Ordinal);
        // These three flags are set for each test, and the caller's flags are laid over them, so a
        // test may still override one.
        var all = new Dictionary<string, int>(StringComparer.Ordinal) { ["step1"] = 1, ["step2"] = 1, ["step9"] = 1 };
        foreach (var (k, v) in parsed) all[k] = v;
        // Server and client get the same values: if only one side were set, a later read from the
        // server would change what the guide decides on.
        EditPlayer(s => s.Greenhand = new(all));
        SaveTeachInfo.TeachInfoDic = new(all, StringComparer.Ordinal);
        TaskAccpet.Instance!.taskidsave = task;
        // The dictionary and the list are filled together and must name the same tasks:
        // "2020010:0" puts 2020010 → 0 in the one and 2020010 in the other. Both are emptied
        // first, so an empty string means no accepted task.
        TaskListSave.tasklistDic.Clear();
        TaskListSave.tasklist.Clear();
        foreach (var pair in accepted.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(a => a.Split(':')))
        {
            TaskListSave.tasklistDic[pair[0]] = int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture);
            TaskListSave.tasklist.Add(pair[0]);
        }
    }

    /// <summary>
    /// Opens the street by its hub button and waits until its guide has made its check. The wait
    /// also ends when the hub is left, since the street may send her straight on to the workshop;
    /// the result is then not to be relied on, and the caller looks at the active scene instead.
    /// </summary>
    private SceneObject OpenStreet()
    {
        TapAfterHold(EntryButton(ShopEntry));
        Assert.True(World.Driver.PumpUntil(() => Street is { } s && s.GetComponent<FirstOpenShop>() is { Checked: true } || Scenes.Active != ScenceName.SNmain, 5),
            "the street did not open");
        return Street!;
    }

    /// <summary>
    /// Counts over the whole log, so a test takes the count before its action and compares the
    /// difference.
    /// </summary>
    private int Meetings => Sent("set_first_meet");

    /// <summary>
    /// Reads the server's own record of the player. A shopkeeper with no entry, or with a favour
    /// level of zero, counts as not met.
    /// </summary>
    private bool Met(string npc)
    {
        bool met = false;
        EditPlayer(s => met = s.Npcs.GetValueOrDefault(npc) is { FavorLevel: > 0 });
        return met;
    }

    private const string Fourth = "4000057";

    /// <summary>
    /// In each row, shown has one digit per shopkeeper in street order, 1 for visible, or the word
    /// "workshop" when she is sent on. The number after it is the index of the shopkeeper under the
    /// hand, -1 for no mask, and the last is how many first meetings are sent. So "1101", 3, 0
    /// means the third is hidden, the hand is on the fourth and nothing is sent.
    /// </summary>
    [Theory]
    [InlineData("main task, fourth met, workshop to come", "step13=1,step14=1,step15=1,step4=0", "2020401", "", "workshop", -1, 1)]
    [InlineData("main task, fourth met, workshop done", "step13=1,step14=1,step15=1,step4=1", "2020401", "", "1101", -1, 1)]
    [InlineData("main task, fourth still to meet", "step13=1,step14=1,step15=0", "2020401", "", "1101", 3, 0)]
    [InlineData("blueprint task", "step13=0", "2020399", "2020010:0", "1000", -1, 0)]
    [InlineData("invitation task", "step13=1", "2020422", "", "1000", -1, 0)]
    [InlineData("second invitation task", "step13=1", "2020423", "2020010:0", "1000", -1, 0)]
    [InlineData("another task, first still to meet", "step13=0", "2020007", "2020010:0", "1000", 0, 0)]
    [InlineData("another task, second still to meet", "step13=1,step14=0", "2020007", "2020010:0", "1100", 1, 0)]
    [InlineData("another task, fourth still to meet", "step13=1,step14=1,step15=0", "2020007", "2020010:0", "1101", 3, 0)]
    [InlineData("another task, all met", "step13=1,step14=1,step15=1,step16=1", "2020007", "2020010:0", "1111", -1, 1)]
    [InlineData("no accepted task", "step13=0", "2020007", "", "1111", -1, 0)]
    [InlineData("street task, no accepted task", "step13=0", "2020400", "", "1100", -1, 0)]
    public void The_street_shows_the_shopkeepers_due_and_the_hand_is_on_the_one_to_meet(
        string what, string flags, string task, string accepted, string shown, int pointed, int meetings)
    {
        Begin(flags, task, accepted);
        // With the fourth's entry gone, a meeting found on the server afterwards can only come
        // from this visit.
        EditPlayer(s => s.Npcs.Remove(Fourth));
        int before = Meetings;
        OpenStreet();
        Pump(0.5);

        Assert.True(Meetings - before == meetings, $"{what}: {Meetings - before} first meetings sent");
        // The comparison with zero binds first: she must be met exactly when the row expects a
        // meeting to be sent.
        Assert.True(Met(Fourth) == meetings > 0, $"{what}: the server has her meeting {Fourth} as {Met(Fourth)}");
        // She has left the street in this case, so there are no shopkeepers or mask to look at.
        if (shown == "workshop")
        {
            Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNenchant, 30), $"{what}: stayed in {Scenes.Active}");
            Assert.Equal(eCreatType.CreatEft, CreatLogic.Instance.CreatType);
            return;
        }
        var street = Street!;
        // With the keepers at 0, 1 and 3 active and the one at 2 not, this reads "1101".
        string visible = string.Concat(Enumerable.Range(0, 4).Select(i => PartyMainShopLayout.Keeper.Get(street, i).SceneObject.ActiveSelf ? '1' : '0'));
        Assert.True(visible == shown, $"{what}: shopkeepers shown {visible}");
        var guide = ShopGuide;
        if (pointed < 0)
        {
            Assert.False(guide.teachobj.IsAlive(), $"{what}: a mask shows");
            return;
        }
        Assert.True(guide.teachobj.IsAlive(), $"{what}: no mask");
        Assert.Same(PartyMainShopLayout.Keeper.Get(street, pointed).SceneObject, guide.Pointed);
        // Pointing at the right shopkeeper is not enough: a tap at the hand must also get through
        // the mask to her.
        Assert.True(GuideHand.Reaches(guide.teachobj!, guide.Pointed), $"{what}: {GuideHand.Why(guide.teachobj!, guide.Pointed)}");
    }

    [Fact]
    public void The_first_shopkeeper_s_tap_plays_her_talk_stores_step13_and_its_end_points_at_her_third_option()
    {
        Begin("step13=0", "2020007", "2020010:0");
        var street = OpenStreet();
        var guide = ShopGuide;
        GuideHand.Tap(guide.teachobj!);
        Stage.Step(2);
        var dialog = PartyTaskDialog.Instance;
        Assert.NotNull(dialog);
        Assert.Equal("DT868", dialog!.tree_current?.Tree_Id);
        Assert.False(string.IsNullOrEmpty(dialog.tree_current?.Word), "her talk has no words");
        Assert.False(guide.teachobj.IsAlive(), "the mask stayed over the talk");
        // The flag has to be back before the talk is played out, because her menu, and with it the
        // third option, does not open while the flag still reads as to come.
        Assert.True(World.Driver.PumpUntil(() => SaveTeachInfo.Flag("step13") == 1, 5), "step13 never came back from the server");

        PlayThrough(dialog);
        Assert.True(World.Driver.PumpUntil(() => guide.Pointed is { Name: FirstOpenShop.Option }, 5), "the hand never came to her third option");
        Assert.True(GuideHand.Reaches(guide.teachobj!, guide.Pointed), GuideHand.Why(guide.teachobj!, guide.Pointed));
        // The wait above goes by name only; this makes sure it is the option of this very street.
        Assert.Same(PartyMainShopLayout.Option3.Get(street).SceneObject, guide.Pointed);
    }

    [Fact]
    public void Without_her_third_option_the_end_of_the_talk_takes_its_mask_away_after_a_while()
    {
        Begin("step13=0", "2020007", "2020010:0");
        OpenStreet();
        var guide = ShopGuide;
        // Her store is refused: her flag reads as still to come, and her menu never opens.
        Script("set_greenhand_info", 1);
        GuideHand.Tap(guide.teachobj!);
        Stage.Step(2);
        var dialog = PartyTaskDialog.Instance!;
        PlayThrough(dialog);
        // Kept in a local, so that the checks below follow this one mask even if the guide lets go
        // of it.
        var mask = guide.teachobj;
        Assert.True(mask.IsAlive(), "no mask at the talk's end");
        // Half the wait must leave the mask standing; the other half and one second more must see
        // it gone.
        Pump(FirstOpenShop.OptionWait / 2);
        Assert.True(mask.IsAlive(), "the mask went before the option had time to show");
        Pump(FirstOpenShop.OptionWait / 2 + 1);
        Assert.False(mask.IsAlive(), "the mask stayed with nothing lifted");
        Assert.Null(guide.Pointed);
        // Walks the whole scene, so a mask left active that the guide no longer refers to is found
        // too.
        Assert.Empty(Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .Where(o => o.ActiveInHierarchy && !o.IsDestroyed && o.GetComponent<TeachBackIsView>() is not null).Select(o => o.Path));
    }

    [Fact]
    public void The_third_shopkeeper_s_talk_plays_once_however_many_tasks_call_for_it_and_her_third_option_shows_her_picture()
    {
        // Two accepted tasks, so that a talk started once per task would show up in the count of
        // step16 stores below.
        Begin("step13=1,step14=1,step15=1,step16=0", "2020007", "2020010:0,2020011:0");
        // She met the fourth long ago: the street's report of it brings no favour pop-up over the third.
        EditPlayer(s => s.Npcs[Fourth] = new Gala.Server.Net.NpcRelation { FavorLevel = 1, LevelUpExp = 30 });
        var street = OpenStreet();
        int logged = World.Logged.Length;
        Assert.False(ShopGuide.teachobj.IsAlive(), "a mask shows over the third shopkeeper");

        Pump(1);
        AfterTheHold();
        // Read before the tap, since the talk would cover the shopkeeper afterwards; it only
        // serves the failure message.
        string under = Gala.LocalWorld.Play.Hands.WhyNot(PartyMainShopLayout.Keeper.Get(street, 2).SceneObject);
        TapAfterHold(PartyMainShopLayout.Keeper.Get(street, 2));
        var dialog = PartyTaskDialog.Instance;
        Assert.True(dialog is not null, "no talk: " + string.Join(" | ", World.Logged.Skip(logged).Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message))
            + " / under the tap: " + under);
        Assert.Equal("DT447", dialog!.tree_current?.Tree_Id);
        PlayThrough(dialog);
        Pump(0.5);
        // Stored on her click and again at the talk's end, once each.
        Assert.Equal(2, World.Logged.Skip(logged).Count(e => e.Message == "HttpTeachInfoSet step16  1"));
        Assert.True(PartyMainShopLayout.Dialog.Find(street).ActiveSelf, "her menu did not open");

        TapAfterHold(PartyMainShopLayout.Option3.Get(street));
        // The same field that holds the mask now holds the picture, so the component is checked to
        // tell the two apart.
        var picture = ShopGuide.teachobj;
        Assert.True(picture.IsAlive() && picture!.GetComponent<TeachImageIsView>() is not null, "no guide picture");
        Assert.Equal(FirstOpenShop.Picture, PrefabTeachImageLayout.Picture.Get(picture).Sprite?.Name);
        AfterTheHold();
        Assert.True(Gala.LocalWorld.Play.Hands.CanTap(PrefabTeachImageLayout.Button.Get(picture)), Gala.LocalWorld.Play.Hands.WhyNot(PrefabTeachImageLayout.Button.Get(picture).SceneObject));
        TapAfterHold(PrefabTeachImageLayout.Button.Get(picture));
        Stage.Step(2);
        Assert.False(picture.IsAlive(), "the picture stayed after its tap");
    }
}
