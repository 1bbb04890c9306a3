using System.Globalization;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Data.Npcs;

/// <summary>
/// Every NPC of "Npc.csv" in file order, read once on first use and kept until the client quits. Ids are
/// decimal texts and are compared as texts.
/// </summary>
public partial class NpcModleMgr : Singleton<NpcModleMgr>
{
    public const string Male = "男";
    public const string Female = "女";
    public const string SexUnknown = "不详";

    public List<NpcModle> npc = new();

    public NpcModleMgr()
    {
        // These classes are not in the table; the manager is the one place made before any party asks.
        DanceNPC.NorDance.Add("4000019");
        DanceNPC.BoyRival.Add("4000009");
        DanceNPC.BoyRival.Add("4000071");
        ReadData();
    }

    public List<NpcModle> Npc => npc;

    /// <summary>The first NPC, in file order, whose id is exactly <paramref name="id"/>; null when none is.</summary>
    public NpcModle? GetNpcModle(string? id)
    {
        foreach (var record in npc)
            if (string.Equals(record.npc_id, id, StringComparison.Ordinal)) return record;
        return null;
    }

    /// <summary>The standing picture of the NPC of that id; empty when there is no such NPC.</summary>
    public string NpcPic(int id) => GetNpcModle(id.ToString(CultureInfo.InvariantCulture))?.npc_pic ?? "";

    public static string Set_Sex(string? cell) => cell switch
    {
        "1" => Male,
        "2" => Female,
        _ => SexUnknown,
    };

    /// <summary>The nature of a nature word; <see cref="NatureEnum.CENnull"/> for any other text.</summary>
    public static NatureEnum Set_Nature(string? cell) => FontTool.NatureStringToEnum(cell);

    /// <summary>A score cell: -1 when empty, else a strict integer (white space around it allowed).</summary>
    /// <exception cref="FormatException">The cell is neither empty nor an integer.</exception>
    public static int DetectionStringNull(string? cell)
    {
        if (string.IsNullOrEmpty(cell)) return -1;
        if (int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) return value;
        throw new FormatException($"score \"{cell}\" is not an integer");
    }
}
