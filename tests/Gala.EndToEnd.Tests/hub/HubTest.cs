using System.Text.Json.Nodes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The fixture player on the shipped world, her stored state and the server's next answers set up first, then
/// loaded to the hub as the game loads her; the hub is tapped as a player taps it.
/// </summary>
public abstract class HubTest : IAsyncLifetime
{
    protected World World { get; private set; } = null!;
    protected Stage Stage => World.Stage;
    private string _uid = "";

    /// <summary>Her uid as the server made her.</summary>
    protected string UserPlayerUid => _uid;

    public async Task InitializeAsync()
    {
        World = await World.StartAsync(new WorldOptions
        {
            Shipped = ShippedFolder, ServerShipped = ShippedFolder, Prefix = "gala-hub-", PasswordIterations = 1_000,
            Start = ClockStart ?? WorldOptions.DefaultStart,
        });
        _uid = FixturePlayer.Seed(World.Driver, FixturePlayer.Name, PlayerPassword);
        Seeded(long.Parse(_uid));
        if (PosterTipPutAway) PartyMainDown.PutPosterTipAway();
        Stage.Hook(FramePhase.EndOfFrame, WatchPrompt);
    }

    /// <summary>What a test class gives her before she loads to the hub, such as a business open.</summary>
    protected virtual void Seeded(long uid) { }

    /// <summary>Her password, so that she can log in again on a later day.</summary>
    protected const string Password = "p1fixture";

    /// <summary>Her password, where a test logs her in again under one of its own.</summary>
    protected virtual string? PlayerPassword => Password;

    /// <summary>She logs in again, as on a later visit whose session is a new one, and loads to the hub.</summary>
    protected PartyMainDown LogInAgain()
    {
        var login = World.Driver.Send("login", new JsonObject
        {
            ["uid"] = "", ["username"] = FixturePlayer.Name, ["password"] = PlayerPassword, ["operation_id"] = "NONE",
        });
        Gala.Client.Net.HttpPublishClient.Token = login["token"]!.GetValue<string>();
        return Reach();
    }

    /// <summary>The wall time the world's clock starts at, before she is made; null keeps the world's own.</summary>
    protected virtual DateTimeOffset? ClockStart => null;

    /// <summary>The shipped world the client and the server read; a test with fixture tables gives a copy of its own.</summary>
    protected virtual string ShippedFolder => RepoFiles.Shipped;

    /// <summary>True where the hub's one-time poster tip of level 15 is not the test's: the player put it away long ago.</summary>
    protected virtual bool PosterTipPutAway => false;

    public async Task DisposeAsync() => await World.DisposeAsync();

    // Through the running server's own writer: an edit from a connection of its own races the hub's requests in flight.
    protected void EditPlayer(Action<PlayerState> change) =>
        Assert.True(World.Server.EditPlayer(long.Parse(_uid), change));

    /// <summary>
    /// She plays her first chapter by the commands its taps send, before she loads to the hub: the level, the
    /// clothes and the coins it leaves are the server's, as play gives them. What each hand-in left her at.
    /// </summary>
    protected IReadOnlyList<(int Task, int Level, int Exp)> PlayFirstChapter() =>
        Gala.LocalWorld.Play.FirstChapter.FirstChapterCommands.Play(World.Driver, _uid);

    /// <summary>The next answer of a command: a refusal, or fields over the server's own "data".</summary>
    protected void Script(string command, int result = 0, JsonObject? data = null) => World.Server.Script.Next(command, result, data);

    /// <summary>Loads her to the hub and lets its start requests come back.</summary>
    protected PartyMainDown Reach()
    {
        Assert.True(FixturePlayer.LoadToHub(World.Driver), $"the fixture player stayed in {Scenes.Active}");
        if (GameObjectDont.GDInstance is null)
        {
            var root = Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate();
            root.Name = GameObjectDont.RootName;
        }
        Settle();
        return PartyMainDown.Instance!;
    }

    /// <summary>
    /// She comes back at a later time on the game clock (the server's too, where it runs on it): she logs in again
    /// and the game loads her to the hub as it does at a start.
    /// </summary>
    protected PartyMainDown ComeBackAt(DateTimeOffset wall)
    {
        ((ManualClock)Clock.Current).SetWallTime(wall);
        var login = World.Driver.Send("login", new JsonObject { ["uid"] = "", ["username"] = FixturePlayer.Name, ["password"] = Password, ["operation_id"] = "NONE" });
        Gala.Client.Net.HttpPublishClient.Token = (string)login["token"]!;
        return Reach();
    }

    /// <summary>The player information page, in the player window she opens from the hub's portrait.</summary>
    protected PlayerInfoPlane OpenInformationPage() => OpenPlayerWindowPage<PlayerInfoPlane>(0);

    /// <summary>
    /// A bare window over the hub, covering the screen with a veil as the window stack's frame does, for a page built
    /// under it.
    /// </summary>
    protected static SceneObject BareWindow()
    {
        var window = new SceneObject("PlayerWindow");
        window.SetParent(BackMainManage.Instance!.parentPlane!.SceneObject, false);
        window.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        window.Transform.AnchorMax = System.Numerics.Vector2.One;
        window.Transform.SizeDelta = System.Numerics.Vector2.Zero;
        window.AddComponent<Image>().Color = new Color(0, 0, 0, 0.01f);
        return window;
    }

    /// <summary>
    /// The player window opened by a tap on the hub's portrait, its veil over the hub, on the page of the tab given
    /// (tapped when it is not the first).
    /// </summary>
    protected T OpenPlayerWindowPage<T>(int tab) where T : PlayerInfoBase
    {
        TapAfterHold(GameMainLayout.PlayerWindow.Get(Hub));
        var window = SceneObject.Find("FrameBackPlane(Clone)");
        Assert.True(window is not null, "the portrait opened no player window");
        if (tab > 0) TapAfterHold(PalyerMenuPlaneLayout.Tab.Get(window!, tab));
        Stage.Step();
        return (T)((MenuPlanePlayerInfo)MenuPlaneMgr.Get(eMenuPlane.ePlayInfo)!).mCurrPlayerInfo!;
    }

    /// <summary>
    /// Puts away the suit-progress pop-up by its close once it shows, as she does before she goes on with the screen it
    /// covers; false when none came within the wait.
    /// </summary>
    protected bool PutSuitProgressAway(double wait = 2)
    {
        static SceneObject? Shown() => Gala.Engine.Stage.Current.RootObjects.SelectMany(SceneObject.Walk)
            .FirstOrDefault(o => o.ActiveInHierarchy && !o.IsDestroyed && o.Name == "SuitCollectInterface(Clone)");
        if (!World.Driver.PumpUntil(() => Shown() is not null, wait)) return false;
        TapAfterHold(Gala.Client.Codex.SuitCollectInterfaceLayout.Close.Get(Shown()!));
        Stage.Step();
        return true;
    }

    /// <summary>A tap once the input hold of the last one has passed, and a frame for it to act.</summary>
    protected void TapAfterHold(Component c)
    {
        AfterTheHold();
        // Not held to a finger yet: some of its callers tap a control that a prompt, a guide's shade or a window lies over.
        TestInput.TapOver(c);
        Stage.Step();
    }

    /// <summary>
    /// Frames until the badge answer is in (the busy mark goes with it), and a little longer for the others. The
    /// hub's busy mark stays while the one-time poster tip is open, so the tip ends the wait too.
    /// </summary>
    protected void Settle()
    {
        Assert.True(World.Driver.PumpUntil(() => (!GameMainLayout.LoadScok.FindOrNull(Hub).IsAlive() || PosterTipOpen) && !TradeAsking),
            "the hub's start requests never settled");
        Pump(0.4);
    }

    private static bool PosterTipOpen => SceneObject.Find("DanceTip(Clone)") is { } tip && tip.IsAlive();

    /// <summary>True while the trade's entry still asks for the items held and the trade: a test's next answer is not its.</summary>
    private static bool TradeAsking => Hub.GetComponentsInChildren<Gala.Client.Npc.ChangeUIForm>(true).Any(t => t.Asking);

    /// <summary>A tap holds further touches off for a moment (the input hold); the next tap waits it out.</summary>
    protected void AfterTheHold() => Stage.StepSeconds(Gala.Client.Foundation.Ui.EventHolder.sg_hold_time + 0.1);

    /// <summary>This much game time, the replies of what it sends delivered as they come.</summary>
    protected void Pump(double seconds) => World.Driver.PumpFor(seconds);

    protected static SceneObject Hub => SceneObject.Find(ScenceName.SNmain)!;

    protected static Button EntryButton(int entry) => PartyMainDown.Instance!.menuMainBtn[entry];

    /// <summary>The hub's shop button.</summary>
    protected const int ShopEntry = 2;

    protected static SceneObject? Chooser => SceneObject.Find("KaufhausShopEnter(Clone)");
    protected static SceneObject? Operating => SceneObject.Find("KaufhausOperatingShops(Clone)");

    /// <summary>The shop button, then the pop-up's way to the businesses, until the hub has its answer.</summary>
    protected SceneObject OpenBusinesses(double settle = 0.5)
    {
        int before = Sent(Gala.Client.Business.KaufhausOperatingView.OpenCommand);
        TapAfterHold(EntryButton(ShopEntry));
        Assert.True(Chooser is { ActiveInHierarchy: true }, "no pop-up");
        TapAfterHold(Gala.Client.Business.KaufhausShopEnterLayout.Second.Get(Chooser!));
        Assert.True(World.Driver.PumpUntil(() => Operating is { ActiveInHierarchy: true }
            && Sent(Gala.Client.Business.KaufhausOperatingView.OpenCommand) > before, 10), "no businesses hub");
        Pump(settle);
        return Operating!;
    }

    /// <summary>The bar where the hub was built with it, under a canvas that draws it, and inside the window.</summary>
    protected static void AssertTheBarIsBack(string after)
    {
        var bar = BackMainManage.Instance!.playerInfomation!;
        Assert.True(bar.SceneObject.ActiveInHierarchy, $"after {after} the top bar is hidden");
        Assert.True(Canvas.EnabledCanvasFrom(bar.SceneObject) is not null, $"after {after} the top bar lies under no canvas");
        Assert.Equal("UI_MainMenu_View_Foreground", bar.Parent?.SceneObject.Name);
        var top = bar.SceneObject.GetComponentInChildren<PlayerInfo>()!.SceneObject;
        OnScreen.AssertInside(top, $"the top bar after {after}");
        foreach (string shown in new[] { "Level", "Purses/Coin/Amount", "Purses/Diamond/Amount", "Purses/Power/Amount" })
            Assert.True(top.FindChild(shown) is { ActiveInHierarchy: true }, $"after {after} the bar's {shown} is hidden");
    }

    /// <summary>Taps a task dialogue's next button line by line until it has closed.</summary>
    protected void PlayThrough(Gala.Client.Ball.PartyTaskDialog dialog)
    {
        var next = Gala.Client.Ball.PartyTaskDialogLayout.Next.Find(dialog.SceneObject);
        for (int i = 0; i < 6 && dialog.SceneObject.ActiveInHierarchy; i++)
        {
            World.Driver.PumpUntil(() => next.ActiveInHierarchy || !dialog.SceneObject.ActiveInHierarchy, 5);
            if (!dialog.SceneObject.ActiveInHierarchy) break;
            AfterTheHold();
            TestInput.Tap(next);
            Pump(0.5);
        }
    }

    /// <summary>The reward pop-ups on screen, over the hub or on the persistent root.</summary>
    protected static IEnumerable<SceneObject> RewardsShown() =>
        SceneObject.Walk(Hub).Concat(GameObjectDont.GDInstance is { } root ? SceneObject.Walk(root.SceneObject) : [])
            .Where(o => o.ActiveInHierarchy && !o.IsDestroyed
                && (o.GetComponent<Gala.Client.Hub.Rewards.MateriaReward>() is not null || o.GetComponent<Gala.Client.Hub.Rewards.TaskClothReward>() is not null));

    /// <summary>Taps away every reward pop-up as it comes, until none is left; how many there were.</summary>
    protected int TapRewardsAway()
    {
        int tapped = 0;
        for (int guard = 0; guard < 20; guard++)
        {
            Pump(1.3);
            var popUp = RewardsShown().FirstOrDefault();
            if (popUp is null) return tapped;
            TestInput.Tap(popUp);
            Stage.Step();
            AfterTheHold();
            tapped++;
        }
        return tapped;
    }

    /// <summary>One coin purchase for diamonds by the top bar's coin button, until the bar shows the coins.</summary>
    protected void BuyCoins()
    {
        int sent = Sent("buy_coin"), coins = Gala.Client.Net.UserPlayer.Instance.Coin;
        TapAfterHold(GameMainLayout.Buy.Get(Hub, PlayerInfo.CoinRow));
        var prompt = SceneObject.Find(PlayerInfo.PurchasePrompt);
        Assert.NotNull(prompt);
        TapAfterHold(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => Sent("buy_coin") > sent && Gala.Client.Net.UserPlayer.Instance.Coin > coins), "the coins never came");
        Assert.Null(SceneObject.Find(PlayerInfo.PurchasePrompt) is { } open && open.IsAlive() ? open : null);
    }

    /// <summary>The menu's child of an entry, which is what shows or hides it (entry 7's drawer).</summary>
    protected static SceneObject EntryObject(int entry) => GameMainLayout.MenuChild.Find(Hub, entry);

    protected int Sent(string command) => World.Logged.Count(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    protected string[] Errors => World.Logged.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message).ToArray();

    private static bool ErrorPromptOnScreen => SceneObject.Find("NetErrorInfomation(Clone)") is { } popup && popup.IsAlive() && popup.ActiveInHierarchy;

    /// <summary>True once the shared error prompt has been on screen; the tip goes by itself after a moment.</summary>
    protected bool ErrorPromptShown { get; private set; }

    /// <summary>Frames until the error prompt has gone by itself, as a player waits before tapping again.</summary>
    protected void UntilThePromptHasGone() =>
        Assert.True(World.Driver.PumpUntil(() => !ErrorPromptOnScreen, 10), "the error prompt stayed");

    private void WatchPrompt()
    {
        if (ErrorPromptOnScreen) ErrorPromptShown = true;
    }
}
