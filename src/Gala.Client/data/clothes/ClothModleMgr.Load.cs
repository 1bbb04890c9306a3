using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

// "Cloth.csv" is read by position: two head lines, then one cloth per line split at ','.
public partial class ClothModleMgr
{
    private const string ClothFile = "Cloth.csv";
    /// <summary>Columns 0 to 40 must be there; 41 to 44 may be left off.</summary>
    private const int RequiredColumns = 41;

    private void LoadClothModleMgr()
    {
        string start = Language.Instance.Get(WayStartTextId);
        Log.Info("服装配置文档...");
        string[] lines = StreamTool.LoadStreamingText(ClothFile);
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            var cloth = ReadCloth(lines[i].Split(','), i, start);
            if (cloth is null) continue;
            cloth.SortList();
            // A repeated id keeps the cloth read first: other tables already point at that one.
            if (!dicClothes.TryAdd(cloth.cCDid, cloth))
                Skip(i, $"repeats the cloth id {cloth.cCDid}");
        }
        AddEmotes();
        Log.Info("一共有 ：" + dicClothes.Count);
    }

    // One cloth, or null (logged) when a column that must hold a number does not.
    private ClothModle? ReadCloth(string[] cells, int line, string start)
    {
        if (cells.Length < RequiredColumns)
        {
            Skip(line, $"has {cells.Length} columns; {RequiredColumns} are needed");
            return null;
        }
        if (!int.TryParse(cells[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
        {
            Skip(line, $"has no cloth id: \"{cells[0]}\"");
            return null;
        }
        if (!Decimal(cells[26], out float x) || !Decimal(cells[27], out float y)
            || !Decimal(cells[28], out float width) || !Decimal(cells[29], out float height))
        {
            Skip(line, $"of cloth {id} has a position or size that is not a number");
            return null;
        }

        var cloth = new ClothModle
        {
            cCDid = id,
            cCDname = cells[1],
            cCDrarity = FontTool.tryParse(cells[3]),
            CCDbrief = cells[4],
            cCDType = FontTool.TypeParse(cells[15]),
            cCDmasterPartModleId = cells[19],
            cCDannexPartModleId = cells[20],
            cCDannexPartModleFloors = FontTool.tryParse(cells[21]),
            cCDannexPartModleId1 = cells[22],
            cCDannexPartModleFloors1 = FontTool.tryParse(cells[23]),
            cCDeffectId = cells[24].Length == 0 ? noneZero : cells[24],
            cCDtimeEffectId = cells[25].Length == 0 ? noneZero : cells[25],
            // The tables measure y downwards; the doll measures it upwards.
            cCDposition = new Vector2(x, -y),
            cCDsize = new Vector2(width, height),
            CCDskill = SkillCSV(cells[30]),
            AbundleName = cells[31] + ConfigFile.bundleExt,
            cCDIcon = cells[32],
            cCDOpen = FontTool.tryParse(cells[33]),
            usedField = UsedFiledCSV(cells[40]),
        };
        for (int n = 0; n < 10; n++) cloth.cCDnature[(NatureEnum)n] = FontTool.tryParse(cells[5 + n]);
        for (int c = 16; c <= 18; c++)
            if (cells[c].Length > 0) cloth.cCDcolor.Add(cells[c]);
        for (int c = 41; c <= 43 && c < cells.Length; c++)
            if (StreamTool.DelNullString(cells[c]) is { Length: > 0 } title) cloth.cCDcolor.Add(title);
        if (cells.Length > 44) cloth.iEftOpen = FontTool.tryParse(StreamTool.DelNullString(cells[44]));
        cloth.Get_way = WayText(start, cells[34], cells[35], cells[36]);
        return cloth;
    }

    // The start text and the way words; the first is joined without a comma, the other two with one.
    private static string WayText(string start, string way1, string way2, string way3)
    {
        string text = start;
        bool named = false;
        if (IsWay(way1)) { text = string.Format("{0}{1}", text, way1); named = true; }
        if (IsWay(way2)) { text = string.Format("{0},{1}", text, way2); named = true; }
        if (IsWay(way3)) { text = string.Format("{0},{1}", text, way3); named = true; }
        return named ? text : string.Format(Language.Instance.Get(NoWayTextId), start);
    }

    private static bool IsWay(string cell) => cell.Length > 0 && cell != "0";

    // Decimal cells are written with a '.' whatever the culture of the machine that reads them.
    private static bool Decimal(string cell, out float value) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    private static void Skip(int line, string why) => Log.Error($"{ClothFile} line {line + 1} {why}; the row is skipped");

    /// <summary>The part of <paramref name="str1"/> before the first <paramref name="c"/>; all of it when there is none.</summary>
    public string SelfSplit(char c, string str1)
    {
        int at = str1.IndexOf(c);
        return at < 0 ? str1 : str1[..at];
    }

    /// <summary>
    /// Skills as name and parameter pairs up to the first double quote; a name without a parameter gets 0.
    /// A line-style cell holds no comma, so it gives one skill.
    /// </summary>
    public List<ClothesSkill>? SkillCSV(string? str)
    {
        if (str is null) return null;
        string[] pieces = SelfSplit('"', str).Split(',');
        var skills = new List<ClothesSkill>();
        for (int i = 0; i < pieces.Length; i += 2)
            skills.Add(new ClothesSkill { cCSskill = pieces[i], cCSparameter = i + 1 < pieces.Length ? FontTool.tryParse(pieces[i + 1]) : 0 });
        return skills;
    }

    /// <summary>The body-type names of a cell split at '#', without carriage returns.</summary>
    public List<string> UsedFiledCSV(string str) => str.Split('#').Select(s => s.Replace("\r", "")).ToList();
}
