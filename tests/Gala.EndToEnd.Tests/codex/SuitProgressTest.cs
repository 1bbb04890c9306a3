using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// The shipped screens and art over fixture clothing and suit tables: a shipped folder of the test's own
/// that links every shipped folder but the tables. The pop-up opens over a host on a canvas.
/// </summary>
public abstract class SuitProgressTest : ShippedWorld
{
    protected const string SetColumns = "set_id,set_name,set_type,set_rarity,set_icon,abundle,part1,part2,part3,part4,part5,part6,part7,part8,"
        + "set_open,set_apply_body_id,body_apply_set_part,note";

    private readonly string _shipped = Path.Combine(Path.GetTempPath(), "gala-e2e-suits-" + Guid.NewGuid().ToString("N"));

    protected SuitProgressTest()
    {
        Directory.CreateDirectory(Path.Combine(_shipped, "AbundleConfig"));
        foreach (string entry in Directory.GetFileSystemEntries(RepoFiles.Shipped))
        {
            string name = Path.GetFileName(entry);
            // The build's list of shipped files would call the fixture tables written here damaged.
            if (name is "AbundleConfig" or "shipped.txt") continue;
            if (Directory.Exists(entry)) Directory.CreateSymbolicLink(Path.Combine(_shipped, name), entry);
            else File.Copy(entry, Path.Combine(_shipped, name));
        }
        foreach (string table in Directory.GetFiles(Path.Combine(RepoFiles.Shipped, "AbundleConfig")))
            File.Copy(table, Path.Combine(_shipped, "AbundleConfig", Path.GetFileName(table)));
        WriteTable("NpcSetChange", "changes\r\nid,npc_id,partner_id,set_change_heart_num,partner_Emoticon\r\n");
        Folders.Shipped = _shipped;
        Language.LanguageInit();
        Language.LaZH = "English";
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        Host = new SceneObject("Host", canvas.Transform);
        Host.Transform.AnchorMin = Vector2Zero;
        Host.Transform.AnchorMax = System.Numerics.Vector2.One;
    }

    private static readonly System.Numerics.Vector2 Vector2Zero = System.Numerics.Vector2.Zero;

    /// <summary>The screen the pop-up opens over.</summary>
    protected SceneObject Host { get; }

    protected void WriteTable(string name, string plain) =>
        File.WriteAllText(Path.Combine(_shipped, "AbundleConfig", name), UEncrypt.Encrypt(plain));

    /// <summary>A line of "Cloth.csv"; a dress unless <paramref name="part"/> says otherwise.</summary>
    protected static string Cloth(int id, string part = "dress")
    {
        var row = new string[45];
        Array.Fill(row, "");
        row[0] = id.ToString();
        row[1] = "Cloth " + id;
        row[3] = "3";
        row[15] = part;
        row[26] = row[27] = row[28] = row[29] = "0";
        row[31] = "c1000002";
        row[32] = "i1000002";
        row[33] = "1";
        row[40] = "general";
        row[44] = "0";
        return string.Join(",", row);
    }

    protected void WriteClothes(params int[] ids) =>
        WriteTable("Cloth", "clothes\r\nhead\r\n" + string.Join("\r\n", ids.Select(id => Cloth(id, id >= 1005000 ? "body" : "dress"))) + "\r\n");

    /// <summary>A suit row of up to eight pieces, its body, and the pieces of its other bodies.</summary>
    protected static string Suit(int id, int[] parts, string bodies = "", string bodyParts = "") =>
        $"{id},Suit {id},vogue,4,s8000001,s8000001,{string.Join(",", Enumerable.Range(0, 8).Select(i => i < parts.Length ? parts[i] : 0))},"
        + $"1,{bodies},{bodyParts},x";

    protected void WriteSuits(params string[] rows) =>
        WriteTable("Set", "suits\r\n" + SetColumns + "\r\n" + string.Join("\r\n", rows) + "\r\n");

    /// <summary>Owns a cloth as a grant leaves it, its count already credited.</summary>
    protected static void Own(int id, int count) => ClothModleMgr.Instance.ClothIdToClothModleGet(id)!.Num = count;

    /// <summary>Adds the pop-up to the host as a caller does, then lets the rows fill over their frames.</summary>
    protected SuitCollectInterface Open(List<int>? ids = null)
    {
        var popUp = Host.AddComponent<SuitCollectInterface>();
        popUp.SetSuitCollectPanel(ids);
        Stage.Step(8);
        return popUp;
    }

    protected static SuitCollectItem[] ShownRows(SuitCollectInterface popUp) =>
        popUp.goList.Where(r => r.ActiveSelf).Select(r => r.GetComponent<SuitCollectItem>()!).ToArray();

    public override void Dispose()
    {
        base.Dispose();
        // The links go first, so that deleting the folder never reaches into the shipped folders they name.
        foreach (string entry in Directory.GetFileSystemEntries(_shipped))
            if (new DirectoryInfo(entry).LinkTarget is not null) Directory.Delete(entry);
        try { Directory.Delete(_shipped, recursive: true); } catch (IOException) { }
    }
}
