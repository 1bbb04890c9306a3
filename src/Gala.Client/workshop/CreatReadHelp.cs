namespace Gala.Client.Workshop;

/// <summary>The column names of the workshop's tables: the two recipe tables and the blueprint table.</summary>
public static class CreatReadHelp
{
    public const string id = "cloth_id";
    public const string cname = "cloth_name";
    public const string coin = "coin";

    public const string rname = "color_name";
    public const string ritem1 = "color_item1", ritem2 = "color_item2", ritem3 = "color_item3",
        ritem4 = "color_item4", ritem5 = "color_item5", ritem6 = "color_item6";
    public const string rnum1 = "color_item1_num", rnum2 = "color_item2_num", rnum3 = "color_item3_num",
        rnum4 = "color_item4_num", rnum5 = "color_item5_num", rnum6 = "color_item6_num";
    public const string team = "color_team";

    public const string tname = "transform_name";
    public const string titem1 = "transform_item1", titem2 = "transform_item2", titem3 = "transform_item3",
        titem4 = "transform_item4", titem5 = "transform_item5", titem6 = "transform_item6";
    public const string tnum1 = "transform_item1_num", tnum2 = "transform_item2_num", tnum3 = "transform_item3_num",
        tnum4 = "transform_item4_num", tnum5 = "transform_item5_num", tnum6 = "transform_item6_num";
    public const string tteam = "transform_team";

    public static readonly string blueId = "blueprint_id";
    public static readonly string blueName = "blueprint_name";
    public static readonly string blueClot = "cloth_id";
    public static readonly string blueItem1 = "blueprint_item1", blueItem2 = "blueprint_item2", blueItem3 = "blueprint_item3",
        blueItem4 = "blueprint_item4", blueItem5 = "blueprint_item5", blueItem6 = "blueprint_item6";
    public static readonly string blueNum1 = "blueprint_item1_num", blueNum2 = "blueprint_item2_num", blueNum3 = "blueprint_item3_num",
        blueNum4 = "blueprint_item4_num", blueNum5 = "blueprint_item5_num", blueNum6 = "blueprint_item6_num";

    /// <summary>The material and count columns of the colour table, lines 1 to 6.</summary>
    public static readonly string[] ColorItems = [ritem1, ritem2, ritem3, ritem4, ritem5, ritem6];
    public static readonly string[] ColorNums = [rnum1, rnum2, rnum3, rnum4, rnum5, rnum6];
    /// <summary>The material and count columns of the style table, lines 1 to 6.</summary>
    public static readonly string[] StyleItems = [titem1, titem2, titem3, titem4, titem5, titem6];
    public static readonly string[] StyleNums = [tnum1, tnum2, tnum3, tnum4, tnum5, tnum6];

    /// <summary>
    /// The cell at a column; only the line's own end is cut, from whichever cell ends the line, so a file with
    /// bare line feeds keeps its last digit.
    /// </summary>
    public static string Cell(string[] cells, int index)
    {
        string cell = cells[index];
        return index == cells.Length - 1 && cell.EndsWith('\r') ? cell[..^1] : cell;
    }
}
