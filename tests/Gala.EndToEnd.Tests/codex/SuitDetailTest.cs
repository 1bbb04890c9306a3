using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Data;
using Gala.Engine;
using Game.Sockets;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// The suit detail against the real server, over the sample world's tables in the client's own folder with
/// two more bodies, which the suit "Rose Garden Tea" exists for; the screen on a canvas, opened as the list
/// opens it.
/// </summary>
public abstract class SuitDetailTest : ProtocolTest, IAsyncLifetime
{
    public const int Rose = 8000002, Winter = 8000003, BodyA = 1005063, BodyB = 1005064, InitialBody = 1005062;

    protected string Uid { get; private set; } = "";
    protected SceneObject Host { get; private set; } = null!;
    protected SceneObject Screen { get; private set; } = null!;
    protected SuitInfomation Detail { get; private set; } = null!;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        SelectVariables(("body_init_id", InitialBody.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        PlayerClothes.ShipTables(ShippedFolder);
        AddBodies();
        EditTables();
        // The texts are read again now that the text table stands beside the variables.
        Gala.Client.Foundation.Config.Language.LanguageInit();
        Gala.Client.Foundation.Config.Language.LaZH = "English";
        // The screens, art and bundles are the shipped ones, linked beside the tables.
        foreach (string entry in Directory.GetFileSystemEntries(RepoFiles.Shipped))
        {
            string to = Path.Combine(ShippedFolder, Path.GetFileName(entry));
            if (Directory.Exists(entry) && !Directory.Exists(to)) Directory.CreateSymbolicLink(to, entry);
        }
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        Host = new SceneObject("Host", canvas.Transform);
        Host.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        Host.Transform.AnchorMax = System.Numerics.Vector2.One;
        Uid = LogIn();
        UserPlayer.Instance.uid = Uid;
    }

    // The links go first, so that deleting the folder never reaches into the shipped folders they name.
    async Task IAsyncLifetime.DisposeAsync()
    {
        foreach (string entry in Directory.GetFileSystemEntries(ShippedFolder))
            if (new DirectoryInfo(entry).LinkTarget is not null) Directory.Delete(entry);
        await DisposeAsync();
    }

    /// <summary>The player's stored state changed as a test needs it, then her clothes loaded as the loading scene loads them.</summary>
    protected void LoadPlayer(Action<Gala.Server.Net.PlayerState>? change = null)
    {
        if (change is not null) Assert.True(Server.EditPlayer(long.Parse(Uid), change));
        PlayerClothes.Load(Send("get_player_data", new JsonObject { ["uid"] = Uid }).Data["cloth"]!.AsObject());
    }

    protected static void OwnSuit(Gala.Server.Net.PlayerState state, int suit)
    {
        foreach (int id in SuitModleMgr.Instance.GetSuit(suit)!.suitPartModle) state.Clothes[id] = new Gala.Server.Net.OwnedCloth { Num = 1 };
    }

    /// <summary>
    /// Opens the detail on a suit as the list does: the award flags of "get_suit_data" read, the screen made
    /// and given its component, the completed tasks asked for, the suit selected; then waits for its votes.
    /// </summary>
    protected SuitInfomation Open(int suit, int collected = 1, int award = 0)
    {
        var logic = SuitLogic.Instance;
        logic.SuitAwardReset(FontTool.ChangeSmgTool(
            "{\"result\":0,\"data\":{\"" + suit + "\":{\"is_collect_complete\":" + collected + ",\"is_get_suit_award\":" + award
            + ",\"is_watch_CG\":0}}}"));
        Screen = Resources.Load<Template>(SuitInfomationLayout.Template)!.Instantiate(Host.Transform);
        Detail = Screen.AddComponent<SuitInfomation>();
        logic.EventSuitSelect += _ => Detail.SetInfomationUpdata(0);
        Detail.GetCompeletedTask();
        logic.SelectNum = logic.listSuitId.IndexOf(suit);
        // The completed tasks come in an answer of their own, which may follow the votes'.
        Assert.True(PumpUntil(() => SuitInfomationLayout.Tickets.Get(Screen).Content.Length > 0 && Stage.RequestsInFlight == 0),
            "the vote data never came");
        Stage.Step(30);
        return Detail;
    }

    protected void Tap(ChildPath path)
    {
        TestInput.Tap(path.Find(Screen));
        Stage.Step();
    }

    protected string Caption => SuitInfomationLayout.AwardCaption.Get(Screen).Content;
    protected bool Highlighted => SuitInfomationLayout.AwardHighlight.Find(Screen).ActiveSelf;

    /// <summary>Where a test changes the sample tables further, before anything reads them.</summary>
    protected virtual void EditTables() { }

    // Two bodies like the initial one, and "Rose Garden Tea" on each with its own pieces.
    private void AddBodies()
    {
        EditTable("Cloth", lines =>
        {
            string initial = lines.First(l => l.StartsWith(InitialBody + ",", StringComparison.Ordinal));
            string[] cells = initial.Split(',');
            foreach (var (id, name) in new[] { (BodyA, "Dancer Posture"), (BodyB, "Rider Posture") })
            {
                cells[0] = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
                cells[1] = name;
                lines.Add(string.Join(",", cells));
            }
        });
        EditTable("BodyBaseCloth", lines =>
        {
            string initial = lines.First(l => l.StartsWith(InitialBody + ",", StringComparison.Ordinal));
            lines.Add(BodyA + initial[initial.IndexOf(',')..]);
            lines.Add(BodyB + initial[initial.IndexOf(',')..]);
        });
        EditTable("Set", lines =>
        {
            int at = lines.FindIndex(l => l.StartsWith(Rose + ",", StringComparison.Ordinal));
            string[] cells = lines[at].Split(',');
            string pieces = string.Join(";", cells[7..14].Where(c => c != "0"));
            cells[35] = $"{BodyA}#{BodyB}";
            cells[36] = $"{pieces}#{pieces}";
            lines[at] = string.Join(",", cells);
        });
    }

    protected void EditTable(string name, Action<List<string>> edit)
    {
        string path = Path.Combine(ShippedFolder, "AbundleConfig", name);
        var lines = UEncrypt.Decrypt(File.ReadAllText(path)).Replace("\r", "").TrimEnd('\n', '\0').Split('\n').ToList();
        edit(lines);
        File.WriteAllText(path, UEncrypt.Encrypt(string.Join("\r\n", lines) + "\r\n"));
    }
}
