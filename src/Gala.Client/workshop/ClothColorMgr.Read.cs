/*
 * Fills one recipe table from its CSV: a kept row becomes a ClothColor under its cloth id, and
 * that id joins the CreatGlod of its team. The two public methods differ only in the file and
 * column names they hand to Read. Nothing is cleared first, so reading the same table again only
 * logs repeats.
 */
using Gala.Engine;

namespace Gala.Client.Workshop;

// Both recipe tables have one shape under different column names, so one reader serves them.
public partial class ClothColorMgr<T>
{
    public const string ColorFile = "TransformColor.csv", StyleFile = "TransformStyle.csv";

    private sealed record Columns(string Name, string Team, string[] Items, string[] Nums);

    private static readonly Columns ColorColumns = new(CreatReadHelp.rname, CreatReadHelp.team, CreatReadHelp.ColorItems, CreatReadHelp.ColorNums);
    private static readonly Columns StyleColumns = new(CreatReadHelp.tname, CreatReadHelp.tteam, CreatReadHelp.StyleItems, CreatReadHelp.StyleNums);

    /// <summary>Reads the recolouring table.</summary>
    public void ReadClothColor()
    {
        Log.Info("换色配置文档...");
        Read(ColorFile, ColorColumns);
    }

    /// <summary>Reads the restyling table.</summary>
    public void ReadPartColor()
    {
        Log.Info("改造配置文档...");
        Read(StyleFile, StyleColumns);
    }

    private void Read(string file, Columns names)
    {
        string[] wanted = [CreatReadHelp.id, CreatReadHelp.coin, names.Name, names.Team, .. names.Items, .. names.Nums];
        foreach (var row in CreatTableRow.Read(file, wanted))
        {
            int clothId = row.Number(CreatReadHelp.id);
            if (clothId == 0) continue;
            // Checked before the group is touched, so a repeat cannot enter a second group: rows
            // 501/team 7 and 501/team 8 leave 501 in team 7 alone.
            if (mDicClothColor.ContainsKey(clothId))
            {
                Log.Error($"{file} line {row.Line} repeats cloth {clothId}: its first row is kept");
                continue;
            }

            int team = row.Number(names.Team);
            mDicClothColor.Add(clothId, new ClothColor(clothId, team, row.Materials(names.Items, names.Nums))
            {
                Name = row.Text(names.Name),
                Gold = row.Number(CreatReadHelp.coin),
            });
            // The first row of a team creates its group. Ids are appended in row order, which
            // decides the four that CreatClothTeam offers.
            if (!mDicCreatGlod.TryGetValue(team, out var group)) mDicCreatGlod.Add(team, group = new CreatGlod(team));
            group.LisClothId.Add(clothId);
        }
    }
}
