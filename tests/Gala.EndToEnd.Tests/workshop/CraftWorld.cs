using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>
/// The fixture player in a local world, set up with the clothes, materials and coins a crafting test needs,
/// taken from the hub into the workshop; what the server holds is asked through the real commands.
/// </summary>
public abstract class CraftWorld(string prefix) : IAsyncLifetime
{
    public const int Thread = 2000001, Lace = 2000002, Ribbon = 2000003;

    protected World World { get; private set; } = null!;
    protected SceneObject Root { get; set; } = null!;

    public async Task InitializeAsync()
    {
        World = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = prefix, PasswordIterations = 1_000,
        });
        FixturePlayer.Seed(World.Driver);
    }

    public async Task DisposeAsync() => await World.DisposeAsync();

    protected Stage Stage => World.Stage;

    /// <summary>The clothes of the test are hers in the given counts (others of <paramref name="cleared"/> not at all), with these materials and coins.</summary>
    protected void Hold(IReadOnlyDictionary<int, int> clothes, IEnumerable<int> cleared, int thread = 10, int lace = 10, int ribbon = 10,
        int coins = 5000, Action<Gala.Server.Net.PlayerState>? more = null) =>
        Assert.True(World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid, CultureInfo.InvariantCulture), state =>
        {
            foreach (int id in cleared) state.Clothes.Remove(id);
            foreach (var (id, num) in clothes) state.Clothes[id] = new Gala.Server.Net.OwnedCloth { Num = num };
            state.Materials[Key(Thread)] = thread;
            state.Materials[Key(Lace)] = lace;
            state.Materials[Key(Ribbon)] = ribbon;
            state.Currencies["coin"] = coins;
            more?.Invoke(state);
        }));

    protected static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>From the hub into the workshop in a mode, with the cloth the codex would name; true once <paramref name="ready"/> holds.</summary>
    protected void Open(eCreatType mode, int clothId, Func<SceneObject, bool> ready)
    {
        Assert.True(FixturePlayer.LoadToHub(World.Driver), $"stayed in {Scenes.Active}");
        CreatLogic.OpenThroughLoading(mode, clothId);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNenchant, 30), $"stayed in {Scenes.Active}");
        Root = SceneObject.Find(ScenceName.SNenchant)!;
        Assert.True(World.Driver.PumpUntil(() => ready(Root) && !GameEnchantLayout.Busy.Find(Root).ActiveSelf, 10), "the screen never finished its set-up");
        Stage.Step(2);
    }

    protected JsonObject ServerSays(string command) => World.Driver.Send(command, new JsonObject { ["uid"] = UserPlayer.Instance.uid });

    protected int ServerHolds(int material) =>
        ServerSays("get_material_list")["material"]?[Key(material)]?["num"]?.GetValue<string>() is { } n ? int.Parse(n, CultureInfo.InvariantCulture) : 0;

    protected int ServerOwns(int cloth) => ServerSays("get_cloth_list")["cloth"]?[Key(cloth)]?["num"]?.GetValue<int>() ?? 0;

    protected int ServerCoins() => ServerSays("refresh_player_data")["coin"]!.GetValue<int>();

    protected static int Owns(int cloth) => ClothModleMgr.Instance.ClothIdToClothModleGet(cloth)!.Num;

    protected void Craft() => TestInput.Tap(GameEnchantLayout.Craft.Get(Root));

    protected static string? PromptText(CreatScreen screen) => screen.Prompt is { } prompt ? PromptInfomationLayout.Text.Get(prompt).Content : null;

    /// <summary>
    /// The prompts' window levels, as the first scene places them in a real start; made once a tap is on its
    /// way, since they lie over the screen in this headless start.
    /// </summary>
    protected static void TipLevel()
    {
        if (SceneObject.Find(GameObjectDont.RootName) is null)
            Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate().Name = GameObjectDont.RootName;
    }

    /// <summary>The text of the shared error prompt, when it shows.</summary>
    protected static string? ErrorShown() =>
        UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip) && tip.windows.IsAlive() && tip.windows!.ActiveSelf
            ? tip.windows.GetComponentsInChildren<Text>(true).First().Content : null;

    /// <summary>The won-cloth pop-up, somewhere in the workshop.</summary>
    protected TaskClothReward? WonCloth() => Root.GetComponentsInChildren<TaskClothReward>(true).FirstOrDefault();

    /// <summary>Taps the cloth's type tab, unless it is shown, then its cell.</summary>
    protected void PickInList(int cloth)
    {
        int tab = ShowClothType.TabOf(ClothModleMgr.Instance.ClothIdToClothModleGet(cloth)!.cCDType);
        var tabs = GameEnchantLayout.Tabs.Get(Root);
        if (tabs.ClothType != tab)
        {
            // A tap right after another, or under the busy cover of a command still out, is not taken.
            World.Driver.PumpUntil(() => !GameEnchantLayout.Busy.Find(Root).ActiveSelf, 10);
            Stage.StepSeconds(Gala.Client.Foundation.Ui.EventHolder.sg_hold_time + 0.1);
            TestInput.Tap(GameEnchantLayout.Tab.Get(Root, tab - 1));
            Stage.Step(2);
        }
        var cells = Enumerable.Range(0, CreatClothPart.Cells).Select(i => GameEnchantLayout.Cell.Get(Root, i));
        var cell = cells.FirstOrDefault(c => c.SceneObject.ActiveInHierarchy && c.id == cloth);
        Assert.True(cell is not null, $"cloth {cloth} is not shown in tab {tab}");
        // Not held to a finger yet: some of its callers tap a control that a prompt, a guide's shade or a window lies over.
        TestInput.TapOver(cell!.iconFrame!);
    }
}
