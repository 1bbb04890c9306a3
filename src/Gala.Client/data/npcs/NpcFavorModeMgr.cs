using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;

namespace Gala.Client.Data.Npcs;

/// <summary>
/// The favour rewards of every NPC from "NpcFriendGift.csv", read once on first access. A line that cannot be
/// read is dropped without a message, so a repeated NPC keeps its first line.
/// </summary>
public class NpcFavorModeMgr : Singleton<NpcFavorModeMgr>
{
    public const string FavorFile = "NpcFriendGift.csv";

    public Dictionary<string, NpcFavorMode> m_NpcFavorMode_Dic;

    public NpcFavorModeMgr()
    {
        m_NpcFavorMode_Dic = new Dictionary<string, NpcFavorMode>(StringComparer.Ordinal);
        NpcFavorModeMgrRead();
    }

    /// <summary>The NPC's rewards; null for an id the table does not hold.</summary>
    public NpcFavorMode? Get_Favor_Dic(string? m_id) =>
        m_id is not null ? m_NpcFavorMode_Dic.GetValueOrDefault(m_id) : null;

    /// <exception cref="InvalidDataException">The file has no line of column names; no manager is made.</exception>
    private void NpcFavorModeMgrRead()
    {
        string[] lines = StreamTool.LoadStreamingText(FavorFile);
        if (lines.Length < 2) throw new InvalidDataException($"{FavorFile} has no line of column names");
        var columns = StreamTool.GetDataName(lines[1]);
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            string[] cells = lines[i].Split(',');
            try
            {
                var mode = new NpcFavorMode { m_id = cells[columns["npc_id"]], m_True_Name = cells[columns["true_name"]] };
                for (int level = 2; level <= 10; level++)
                {
                    string lv = "lv" + level.ToString(CultureInfo.InvariantCulture);
                    mode.Set_Favor(cells[columns[lv + "_name"]], cells[columns[lv + "_text"]], level - 2);
                }
                m_NpcFavorMode_Dic.Add(mode.m_id, mode);
            }
            catch (Exception e) when (e is KeyNotFoundException or IndexOutOfRangeException or ArgumentException)
            {
                // Dropped as the table's readers always have: a broken line costs that NPC's rewards, nothing more.
            }
        }
    }
}
