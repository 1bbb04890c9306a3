using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Client.Workshop;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// A new account as the server makes her, past the prologue, at the hub with the main task that sends her to the
/// shop street: by taps where each hand points, from the hub's guide to the street, the fourth shopkeeper and her
/// talk, into the workshop's effect run and through it, and back to the hub and the street, which then only
/// reports her meeting.
/// </summary>
public sealed class FirstShopRoadTests : IAsyncLifetime
{
    private World _world = null!;
    private Stage Stage => _world.Stage;

    public async Task InitializeAsync()
    {
        _world = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-shoproad-", PasswordIterations = 1_000,
        });
        string uid = _world.Driver.RegisterAndLogIn("shopvisit");
        UserPlayer.Instance.uid = uid;
        foreach (string step in new[] { "step1", "step2" })
            _world.Driver.Send("set_greenhand_info", new JsonObject { ["uid"] = uid, ["step"] = step, ["stepvalue"] = 1 });
        // Her first chapter played up to the street's task, which the hub then offers her.
        Gala.LocalWorld.Play.FirstChapter.FirstChapterCommands.PlayUpTo(_world.Driver, uid, 2020401);
        // Today's offers pop-up and the once-only posters are not this road's: they were seen earlier in the day.
        Settings.SetString(Gala.Client.Shop._SpecialOffersView.DayKey + uid, FixturePlayer.OffersSeenUntil);
        foreach (int poster in FixturePlayer.OnceOnlyPosters())
            _world.Driver.Send("show_token_buy_interface", new JsonObject { ["uid"] = uid, ["id"] = poster, ["interface_active"] = 0 });
    }

    public async Task DisposeAsync() => await _world.DisposeAsync();

    private bool PumpUntil(Func<bool> condition, double seconds = 10) => _world.Driver.PumpUntil(condition, seconds);

    private void AfterTheHold() => Stage.StepSeconds(EventHolder.sg_hold_time + 0.1);

    private int Sent(string command) => _world.Logged.Count(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    private int ServerFlag(string name) =>
        ((JsonObject)_world.Driver.Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid })["greenhand_info"]!)[name] is { } v ? (int)v : 0;

    private static TeachMainTask? HubGuide => SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>();

    /// <summary>The hub's guide with the main task the server would push for the shop street, its check run.</summary>
    private TeachMainTask AtTheStreetsTask()
    {
        var guide = HubGuide;
        Assert.True(guide is not null && PumpUntil(() => guide.ChecksDone > 0, 10), "the hub's guide never ran its check");
        TaskAccpet.Instance!.taskidsave = FirstOpenShop.MainTask;
        int done = guide!.ChecksDone;
        guide.CheckTeachinfoDic();
        Assert.True(PumpUntil(() => guide.ChecksDone > done, 5), "the hub guide's check never ran");
        Stage.Step(2);
        return guide;
    }

    /// <summary>A tap where the mask's hand points, which must reach what the guide lifted.</summary>
    private void TapHand(SceneObject? mask, SceneObject? lifted, string where)
    {
        Assert.True(mask.IsAlive() && mask!.ActiveInHierarchy, $"{where}: no mask");
        Assert.True(GuideHand.Reaches(mask, lifted), $"{where}: {GuideHand.Why(mask, lifted)}");
        AfterTheHold();
        GuideHand.Tap(mask);
        Stage.Step(2);
    }

    private void ReadThrough(PartyTaskDialog dialog)
    {
        var next = PartyTaskDialogLayout.Next.Find(dialog.SceneObject);
        for (int i = 0; i < 10 && dialog.IsAlive() && dialog.SceneObject.ActiveInHierarchy; i++)
        {
            PumpUntil(() => !dialog.IsAlive() || next.ActiveInHierarchy || !dialog.SceneObject.ActiveInHierarchy, 5);
            if (!dialog.IsAlive() || !dialog.SceneObject.ActiveInHierarchy) break;
            AfterTheHold();
            TestInput.Tap(next);
            _world.Driver.PumpFor(0.5);
        }
    }

    [Fact]
    public void A_new_player_is_led_by_taps_from_the_hub_to_the_fourth_shopkeeper_through_the_workshop_s_effect_run_and_back()
    {
        Assert.True(FixturePlayer.LoadToHub(_world.Driver), $"she stayed in {Scenes.Active}");
        var guide = AtTheStreetsTask();

        // The hub's guide points at the shop street.
        var entry = guide.Entry(TeachMainTask.ShopStreetEntry);
        Assert.Same(entry, guide.Pointed);
        TapHand(guide.teachobj, entry, "the hub");
        Assert.True(PumpUntil(() => SceneObject.Find("Shop(Clone)")?.GetComponent<FirstOpenShop>() is { Checked: true }, 5), "the street did not open");

        // The street points at the fourth shopkeeper, the third hidden.
        var street = SceneObject.Find("Shop(Clone)")!;
        var shop = street.GetComponent<FirstOpenShop>()!;
        Assert.False(PartyMainShopLayout.Keeper.Get(street, 2).SceneObject.ActiveSelf);
        Assert.Same(PartyMainShopLayout.Keeper.Get(street, 3).SceneObject, shop.Pointed);
        TapHand(shop.teachobj, shop.Pointed, "the street");
        var dialog = PartyTaskDialog.Instance;
        Assert.True(dialog is not null && dialog.tree_current?.Tree_Id == "DT454", "her talk did not play");
        ReadThrough(dialog!);

        // Into the workshop's effect run, and through it.
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNenchant, 30), $"she stayed in {Scenes.Active}");
        Assert.Equal(eCreatType.CreatEft, CreatLogic.Instance.CreatType);
        var root = SceneObject.Find(ScenceName.SNenchant)!;
        Assert.True(PumpUntil(() => !GameEnchantLayout.Busy.Find(root).ActiveSelf, 10), "the workshop never finished its set-up");
        Stage.Step(2);
        var workshop = GameEnchantLayout.Guide.Get(root);
        Assert.Equal("effect", workshop.Run);
        for (int step = 0; step < 4; step++) TapHand(workshop.teachobj, workshop.Pointed, $"the workshop's step {step}");
        Assert.False(workshop.teachobj.IsAlive(), "the workshop's mask stayed");
        Assert.True(PumpUntil(() => ServerFlag("step15") == 1 && ServerFlag("step4") == 1, 5),
            $"the server has step15 {ServerFlag("step15")} and step4 {ServerFlag("step4")}");

        // And back: the workshop's exit, the hub, the street again.
        PumpUntil(() => !GameEnchantLayout.Busy.Find(root).ActiveSelf, 5);
        _world.Driver.PumpFor(2);
        AfterTheHold();
        TestInput.Tap(GameEnchantLayout.Exit.Get(root));
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNmain, 30), $"she stayed in {Scenes.Active}");
        Assert.True(PumpUntil(() => SaveTeachInfo.Flag("step4") == 1, 5), "the flags were never read again");
        guide = AtTheStreetsTask();
        Assert.False(guide.teachobj.IsAlive() && guide.teachobj!.ActiveInHierarchy, "the hub's guide masks the hub again");
        int meetings = Sent("set_first_meet");
        AfterTheHold();
        TestInput.Tap(PartyMainDown.Instance!.menuMainBtn[TeachMainTask.ShopStreetEntry]);
        Assert.True(PumpUntil(() => SceneObject.Find("Shop(Clone)")?.GetComponent<FirstOpenShop>() is { Checked: true }, 5), "the street did not open again");
        _world.Driver.PumpFor(1);
        Assert.Equal(meetings + 1, Sent("set_first_meet"));
        Assert.Empty(Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .Where(o => o.ActiveInHierarchy && !o.IsDestroyed && o.GetComponent<TeachBackIsView>() is not null).Select(o => o.Path));
        Assert.Equal(ScenceName.SNmain, Scenes.Active);
    }
}
