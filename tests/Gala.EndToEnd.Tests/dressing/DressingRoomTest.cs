using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>
/// The fixture player loaded to the hub on the shipped world, ready to open the dressing room in an outfit
/// mode for a party, as the screens that lead there do.
/// </summary>
public abstract class DressingRoomTest : IAsyncLifetime
{
    public const int FirstChapter = 3001001;
    /// <summary>Pieces of the shipped wardrobe: a dress carrying the first chapter's theme, and a shirt and trousers without it, and a pet.</summary>
    public const int ThemeDress = 1000120, Shirt = 1000052, Trousers = 1000053, Pet = 1000048;

    protected World World { get; private set; } = null!;
    protected Stage Stage => World.Stage;
    protected LogEntry[] Logged => World.Logged;
    private string _uid = "";

    public async Task InitializeAsync()
    {
        World = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-room-", PasswordIterations = 1_000,
        });
        _uid = FixturePlayer.Seed(World.Driver);
        EditPlayer(state =>
        {
            foreach (int id in new[] { ThemeDress, Shirt, Trousers, Pet }) state.Clothes[id] = new OwnedCloth { Num = 1 };
            Seed(state);
        });
        Assert.True(FixturePlayer.LoadToHub(World.Driver), $"the fixture player stayed in {Scenes.Active}");
        // The first scene would have placed the persistent root, where prompts open.
        if (GameObjectDont.GDInstance is null)
        {
            var root = Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate();
            root.Name = GameObjectDont.RootName;
            Stage.Step();
        }
    }

    /// <summary>What a test's player holds beyond the fixture's, stored before she logs in.</summary>
    protected virtual void Seed(PlayerState state) { }

    public async Task DisposeAsync() => await World.DisposeAsync();

    /// <summary>Changes the fixture player's stored state beside the running server.</summary>
    protected void EditPlayer(Action<PlayerState> change) =>
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(World.ServerFolder, long.Parse(_uid), change));

    /// <summary>The fixture player's stored state as the running server last wrote it.</summary>
    protected PlayerState StoredPlayer() => Gala.Server.Testing.StoredPlayers.Read(World.ServerFolder, long.Parse(_uid))!;

    /// <summary>Opens the dressing room in a mode, for a party (none in the hub's mode); its director once it has dressed the doll.</summary>
    protected PartManage Open(PanelEnum mode, string? party = null)
    {
        PartModleData.Init();
        PartModleData.instance.plane = mode;
        DanceLogic.Instance.CurrDance = party is null ? null
            : DanceMgr.Instance.DanceTypeGet(party) as Dance ?? new Dance { Id = party, configType = Dance.rPartyType };
        // The room dresses the doll again once the effect switches arrive; a test starts after that.
        bool switchesRead = false;
        Action read = () => switchesRead = true;
        Gala.Client.Foundation.Events.EventDispatch.Instance.AddEvent(HandlerID.Han_ClothRoomInitSet, read);
        Scenes.Load(ScenceName.SNParty);
        Assert.True(World.Driver.PumpUntil(() => PartManage.Instance is { director: true } room && room.cPMPCPartModle.Count > 0));
        // A refused read never arrives: the test goes on after a short wait.
        World.Driver.PumpUntil(() => switchesRead, 2);
        Gala.Client.Foundation.Events.EventDispatch.Instance.RemoveEvent(HandlerID.Han_ClothRoomInitSet, read);
        Stage.Step(2);
        return PartManage.Instance!;
    }

    /// <summary>Puts pieces on as a tap in the wardrobe would, after taking everything off.</summary>
    protected static void WearOnly(PartManage room, params int[] ids)
    {
        room.ClearPMPC();
        foreach (int id in ids)
        {
            var icon = IconModleMgr.Intante.FindIconId(id);
            Assert.NotNull(icon);
            icon!.clothWear = true;
            PartModleData.instance.AddWear(icon);
        }
    }

    /// <summary>The wardrobe cell now showing a cloth, or none.</summary>
    protected static IconView? ShownCell(int clothId)
    {
        var room = SceneObject.Find(ScenceName.SNParty)!;
        for (int i = 0; i < GameClothLayout.WardrobeCells; i++)
            if (GameClothLayout.Cell.Get(room, i) is { SceneObject.ActiveInHierarchy: true } cell && cell.id == clothId) return cell;
        return null;
    }

    protected string[] Errors => Logged.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message).ToArray();

    protected bool Sent(string command) => Logged.Any(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));
}
