using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.EndToEnd.Tests.Net;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>
/// The NPC collection on the collection window's NPC tab on a canvas, with the shipped templates and pictures, a
/// fixture NPC table of the test's own, and a player whose met NPCs the real server knows.
/// </summary>
public abstract class NpcCollectionTest : ProtocolTest
{
    private string _uid = "";

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        foreach (string folder in new[] { Gala.Engine.Resources.FolderName, "AbundlePic" })
            Directory.CreateSymbolicLink(Path.Combine(ShippedFolder, folder), Path.Combine(RepoFiles.Shipped, folder));
        // Every other table as shipped; the NPC table is the test's own and the variables the base class's.
        string tables = Path.Combine(ShippedFolder, "AbundleConfig");
        foreach (string table in Directory.EnumerateFiles(Path.Combine(RepoFiles.Shipped, "AbundleConfig")))
        {
            string name = Path.GetFileName(table);
            if (name is not ("Npc" or "Variable") && !File.Exists(Path.Combine(tables, name)))
                ShippedTables.Copy(ShippedFolder, name);
        }
        // The texts again, now that their table is there.
        SelectVariables();
        _uid = LogIn();
        UserPlayer.Instance.uid = _uid;
        _quietFrom = Logged.Length;
    }

    private int _quietFrom;

    /// <summary>A row of the NPC table: its id, display kind, faction and head picture, the rest of the shipped first row.</summary>
    protected record NpcRow(string Id, int Kind = 1, string Faction = "1", string Head = "4000001");

    /// <summary>Writes the client's NPC table with these rows, in this order.</summary>
    protected void WriteNpcs(params NpcRow[] rows)
    {
        var lines = File.ReadAllLines(Path.Combine(RepoFiles.Content, "tables", "Npc.csv"));
        var header = lines[1].Split(',');
        var sample = lines[2].Split(',');
        var text = new System.Text.StringBuilder(lines[0] + "\r\n" + lines[1] + "\r\n");
        foreach (var row in rows)
        {
            var cells = (string[])sample.Clone();
            void Set(string column, string value) => cells[Array.IndexOf(header, column)] = value;
            Set("npc_id", row.Id);
            Set("true_name", "Name " + row.Id);
            Set("npc_name2", "Family" + row.Id);
            Set("npc_faction", row.Faction);
            Set("npc_show", row.Kind.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Set("npc_head", row.Head);
            text.Append(string.Join(",", cells)).Append("\r\n");
        }
        string path = Path.Combine(ShippedFolder, "AbundleConfig", "Npc");
        File.WriteAllText(path, Game.Sockets.UEncrypt.Encrypt(text.ToString()));
    }

    /// <summary>Stores the player's relations: NPC id to (favour level, experience, experience of the level).</summary>
    protected void Meet(params (string Npc, int Level, int Exp, int UpExp)[] met) =>
        Assert.True(StoredPlayers.Edit(World.ServerFolder, long.Parse(_uid), state =>
        {
            foreach (var (npc, level, exp, up) in met)
                state.Npcs[npc] = new NpcRelation { FavorLevel = level, CurrentExp = exp, LevelUpExp = up, Favor = level * 10 };
        }));

    protected SceneObject Canvas { get; private set; } = null!;

    /// <summary>
    /// Opens the collection window on a canvas; its tab switch makes the collection as it starts, the first frame,
    /// before the favour answer can come. Waits for that answer; the collection.
    /// </summary>
    protected NpcCount Open(Action<NpcCount>? configure = null)
    {
        Canvas = new SceneObject("Canvas");
        Canvas.AddComponent<Canvas>();
        Canvas.AddComponent<CanvasScaler>();
        Canvas.AddComponent<GraphicRaycaster>();
        Gala.Engine.Resources.Load<Template>(GenPlaneLayout.Template)!.Instantiate(Canvas.Transform);
        Stage.Step();
        var collection = NpcCount.Instance!;
        configure?.Invoke(collection);
        Answered(collection);
        return collection;
    }

    /// <summary>Frames until the favour answer has built the lists and the grid has filled its cells.</summary>
    protected void Answered(NpcCount collection)
    {
        Assert.True(PumpUntil(() => collection.m_Npc_Tex!.Content.Length > 0 && !collection.m_HttpNpcInfo!.IsAcceptSever));
        Stage.Step(2);
    }

    protected static string Text(string id) => Language.Instance.Get(id);

    /// <summary>The cells the grid shows, in grid order.</summary>
    protected static NpcFavor[] Shown(NpcCount collection) =>
        collection.m_NpcManage!.SceneObject.ChildrenList.Where(c => c.ActiveSelf)
            .OrderBy(c => c.SiblingIndex).Select(c => c.GetComponent<NpcFavor>()!).ToArray();

    protected static string[] Ids(IEnumerable<Gala.Client.Data.Npcs.NpcModle> npcs) => npcs.Select(n => n.npc_id).ToArray();

    /// <summary>A tap holds further touches off for a moment; the next tap waits it out.</summary>
    protected void AfterTheHold() => Stage.StepSeconds(Gala.Client.Foundation.Ui.EventHolder.sg_hold_time + 0.1);

    /// <summary>Errors logged once the world was set up.</summary>
    protected string[] Errors => Logged[_quietFrom..].Where(e => e.Level >= LogLevel.Error).Select(e => e.Message).ToArray();
}
