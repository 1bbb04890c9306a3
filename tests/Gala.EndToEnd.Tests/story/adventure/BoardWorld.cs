using System.Text.Json.Nodes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Story.Adventure;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>
/// The fixture player loaded to the hub on the shipped world, from where a test opens the dice board; replies can
/// be scripted on the real server, which answers everything else from her stored board.
/// </summary>
public abstract class BoardWorld : IAsyncLifetime
{
    public const int FirstCell = 8101000;

    protected World World { get; private set; } = null!;
    protected Stage Stage => World.Stage;

    public async Task InitializeAsync()
    {
        World = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-board-", PasswordIterations = 1_000,
        });
        FixturePlayer.Seed(World.Driver);
        Assert.True(FixturePlayer.LoadToHub(World.Driver), $"stayed in {Scenes.Active}");
        // The persistent root that the login scene places, so that prompts open as the player sees them.
        var root = Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate();
        root.Name = GameObjectDont.RootName;
        Stage.Step();
    }

    public async Task DisposeAsync() => await World.DisposeAsync();

    protected bool PumpUntil(Func<bool> condition, double seconds = 30) => World.Driver.PumpUntil(condition, seconds);

    /// <summary>The next reply of a command carries these fields over the server's own (or refuses, with a code).</summary>
    protected void Script(string command, JsonObject? data = null, int result = 0) => World.Server.Script.Next(command, result, data);

    /// <summary>An entry whose piece stands on the cell of this serial, with the fields given.</summary>
    protected void ScriptEntry(int serial, JsonObject? more = null)
    {
        var data = more ?? new JsonObject();
        data["grid_info"] = new JsonObject { ["id"] = FirstCell + serial, ["event"] = new JsonObject { ["party"] = new JsonObject { ["party_id"] = "" } } };
        Script("enter_adventure", data);
    }

    /// <summary>
    /// False where a test is about the walk: every landing's gift claim then answers no gift, so no reward pop-up
    /// waits for a tap between the landing and the cell's event.
    /// </summary>
    protected virtual bool LandingGifts => false;

    /// <summary>Opens the board and waits for its entry reply; its director.</summary>
    protected ChineseUIFrame Open()
    {
        if (!LandingGifts)
            for (int i = 0; i < 60; i++) Script("get_adventure_grid_gift", new JsonObject { ["gift"] = new JsonObject() });
        Scenes.Load(ScenceName.SNChinese);
        var frame = ChineseUIFrameLayout.Frame.Get(SceneObject.Find(ScenceName.SNChinese)!);
        Assert.True(PumpUntil(() => frame.EntriesRead >= 1), "no entry reply");
        Stage.Step();
        return frame;
    }

    protected static SceneObject Root(ChineseUIFrame frame) => frame.SceneObject;

    /// <summary>Opens the adventure lobby and waits for its entry reply and for its cover to go; its behaviour.</summary>
    protected EnterMainUI OpenLobby()
    {
        Scenes.Load(ScenceName.SNEnterChinese);
        var lobby = EnterMainUILayout.Lobby.Get(SceneObject.Find(ScenceName.SNEnterChinese)!);
        Assert.True(PumpUntil(() => lobby.EntriesRead >= 1), "no entry reply");
        // The cover takes every touch until it goes, half a second in.
        Assert.True(PumpUntil(() => !lobby.ZzGame.IsAlive(), 10), "the cover stayed");
        Stage.Step();
        return lobby;
    }

    protected static SceneObject Root(EnterMainUI lobby) => lobby.SceneObject;

    /// <summary>Taps the roll button and waits until the board takes a roll again.</summary>
    protected void Roll(ChineseUIFrame frame)
    {
        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));
        Assert.True(frame.isEnd, "the roll did not lock the board");
        WaitIdle(frame);
    }

    protected void WaitIdle(ChineseUIFrame frame) =>
        Assert.True(PumpSkippingParties(frame, () => !frame.isEnd && frame.currPointNum == 0 || frame.BoardEnded), "the board never came to rest");

    /// <summary>
    /// Pumps as a player who skips every party the board offers and closes its summary, reads through its
    /// dialogues and leaves its shops at once, until the condition holds.
    /// </summary>
    protected bool PumpSkippingParties(ChineseUIFrame frame, Func<bool> condition, double seconds = 30) =>
        PumpUntil(() =>
        {
            if (frame.PartyPrompt.IsAlive()) TestInput.Tap(ChinesePromptLayout.Cancel.Get(frame.PartyPrompt!));
            if (frame.PartySummary.IsAlive()) TestInput.Tap(ChineseLevelFailLayout.Close.Get(frame.PartySummary!));
            if (frame.mDialogGame is { ActiveInHierarchy: true } dialog && ChineseDialogPlayLayout.Next.Find(dialog) is { ActiveInHierarchy: true } next)
                TestInput.Tap(next);
            var shopButton = ChineseUIFrameLayout.Shop.Get(Root(frame));
            if (shopButton.SceneObject.ActiveInHierarchy) TestInput.Tap(shopButton);
            if (frame.shopSpecial is { ActiveInHierarchy: true } shop) TestInput.Tap(SpecialShopChineseLayout.Close.Get(shop));
            return condition();
        }, seconds);

    /// <summary>Stands the server's piece on a cell of the sample board before the board is opened.</summary>
    protected void StandOn(int serial) =>
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s =>
        {
            if (!s.Adventures.TryGetValue("8001001", out var run)) s.Adventures["8001001"] = run = new Gala.Server.Story.Adventure.AdventureRun();
            (run.Serial, run.PartySettled) = (serial, false);
        });

    /// <summary>Walk requests answered so far of a type ("roll" and the dice, or "event").</summary>
    protected int Answered(bool events) =>
        World.Logged.Count(e => e.Message.StartsWith(events ? "adventure_walk event: " : "adventure_walk: ", StringComparison.Ordinal));

    /// <summary>Frames until the pump's short message tip shows; its text.</summary>
    protected string ShownTip()
    {
        Assert.True(PumpUntil(() => UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip) && tip.windows.IsAlive()
            && tip.windows!.ActiveSelf, 10), "the tip never showed");
        return UIViewWindows.mDicWindows[HttpLoop.TipKey].windows!.GetComponentsInChildren<Text>(true).First().Content;
    }

    protected static bool TipShown() =>
        UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip) && tip.windows.IsAlive() && tip.windows!.ActiveSelf;

    protected static string Text(string id) => Gala.Client.Foundation.Config.Language.Instance.Get(id);

    protected static GridCell Cell(ChineseUIFrame frame, int serial) => new(frame, serial);

    /// <summary>What a cell marker shows.</summary>
    protected readonly record struct GridCell(ChineseUIFrame Frame, int Serial)
    {
        private SceneObject Marker => Frame._pointGridTrans[Serial]!.SceneObject;
        public string? Badge => GridCellLayout.Badge.Get(Marker) is { SceneObject.Active: true } b ? b.Sprite?.Name : null;
        public bool NpcShown => GridCellLayout.Npc.Get(Marker).SceneObject.Active;
        public Button Button => GridCellLayout.Cell.Get(Marker);
        public string Label => GridCellLayout.Serial.Get(Marker).Content;
    }
}
