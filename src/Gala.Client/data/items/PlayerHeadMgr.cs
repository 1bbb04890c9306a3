/*
 * Loads the portraits into a static ordered map, keyed by the icon cell, when the first instance
 * is constructed. The lookups and sorted lists all work on that map, whose Head entries also carry
 * the player's counts and marks. ResetHeadData therefore clears those values but keeps the rows,
 * while the ProcessState callback drops the whole map, which the next constructed instance reads
 * again.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Data.Items;

/// <summary>The portraits the player can collect, in file order; read once per run of the client.</summary>
public class PlayerHeadMgr : Singleton<PlayerHeadMgr>
{
    static PlayerHeadMgr() => ProcessState.Register(() => mDicHead = null);

    // Static so that counts and marks survive a new instance; insertion order is the file order.
    public static OrderedDictionary<string, Head>? mDicHead;

    public PlayerHeadMgr()
    {
        if (mDicHead is not null) return;
        // Assigned before ReadFile, which writes into it. A file of fewer than two lines leaves it
        // empty but not null, so it is not read again.
        mDicHead = new OrderedDictionary<string, Head>(StringComparer.Ordinal);
        ReadFile();
    }

    private static void ReadFile()
    {
        string[] lines = StreamTool.LoadStreamingText(ConfigFile.fileHead);
        if (lines.Length < 2) return;
        var columns = StreamTool.GetDataName(lines[0]);
        // The columns are looked up before any row, so a missing one throws while the map is still
        // empty.
        int icon = Column(columns, "icon"), text = Column(columns, "text"), source = Column(columns, "source_text"),
            head = Column(columns, "head"), material = Column(columns, "material_id");
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0 || lines[i] == "\r") continue;
            string[] cells = lines[i].Split(',');
            string key = Cell(cells, icon, i);
            // The first line of an icon is kept and later ones are ignored.
            if (mDicHead!.ContainsKey(key)) continue;
            var entry = new Head(key);
            mDicHead.Add(key, entry);
            entry.mContent = Cell(cells, text, i);
            // The name is taken by position, from the first cell; the other texts go by column
            // name.
            entry.mName = cells[0];
            entry.mSource = Cell(cells, source, i);
            entry.mHeadName = Cell(cells, head, i);
            entry.mMaterial = StreamTool.DelNullString(Cell(cells, material, i));
        }
    }

    private static int Column(Dictionary<string, int> columns, string name) =>
        columns.TryGetValue(name, out int at) ? at : throw new InvalidDataException($"Player_Head.csv has no column {name}");

    private static string Cell(string[] cells, int at, int line) =>
        at < cells.Length ? cells[at] : throw new InvalidDataException($"Player_Head.csv line {line + 1} is too short");

    public Head? HeadGet(string key) => mDicHead?.GetValueOrDefault(key);

    public string HeadContentGet(string key) => HeadGet(key)?.mContent ?? "";
    public string HeadNameGet(string key) => HeadGet(key)?.mName ?? "";
    public string HeadSourceGet(string key) => HeadGet(key)?.mSource ?? "";
    public string HeadMaterialIDGet(string key) => HeadGet(key)?.mMaterial ?? "";

    /// <summary>
    /// Copies the keys, so a caller can change the list without touching the map.
    /// </summary>
    public List<string>? KeyGet() => mDicHead is { } map ? [.. map.Keys] : null;

    /// <summary>New portraits, then owned ones, then the rest; each group latest in the file first.</summary>
    public List<string> HeadSortGet()
    {
        // With file order A, B, C, D, where B is new and A and D are owned, the result is B, D, A,
        // C. The three filters exclude each other, so no key appears twice; a new portrait with
        // count 0 still goes into the first group.
        var heads = mDicHead?.Values.Reverse().ToList() ?? [];
        return [
            .. heads.Where(h => h.newHeads == 1).Select(h => h.mKey),
            .. heads.Where(h => h.newHeads != 1 && h.num >= 1).Select(h => h.mKey),
            .. heads.Where(h => h.newHeads != 1 && h.num < 1).Select(h => h.mKey),
        ];
    }

    /// <summary>Clears every count and mark; the login's player data sets them anew.</summary>
    public static void ResetHeadData()
    {
        if (mDicHead is null) return;
        // Changes the entries in place, so Head references held elsewhere see the cleared values.
        foreach (var head in mDicHead.Values)
        {
            head.num = 0;
            head.newHeads = 0;
        }
    }
}
