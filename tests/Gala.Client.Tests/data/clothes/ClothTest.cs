/*
 * Writes the small tables that cloth loading reads and offers helpers to replace them. The
 * constructor runs before the constructor and test body of a derived class, so a test can
 * overwrite a table as long as no manager has read it yet. Rows are built by Row and written by
 * WriteClothes; Errors then shows what loading complained about.
 */
using Gala.Client.Foundation.Config;

namespace Gala.Client.Tests.Data.Clothes;

/// <summary>Small fixture tables of the clothing road: texts, layers, outfit changes and clothes.</summary>
public abstract class ClothTest : ClientTest
{
    protected const string Start = "From:";

    protected ClothTest()
    {
        // The doubled braces leave a literal {0} in the file, the place where the start text is
        // put in.
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n" +
            $"30172,x,{Start},x\r\n21427,x,Way unknown ({{0}}),x\r\n60231,x,Shop,x\r\n60232,x,Ball,x\r\n");
        // Dresses (3) have base speed 2, hair (1) base speed 0; other kinds have no layer.
        WriteTable(ShippedFolder, "Config_Unit", "name,hierarchy,hierarchy_id,part,base_speed,layer\r\n" +
            "dress,23,3,dress,2,master\r\nhair,34,1,hair,0,master\r\n");
        WriteTable(ShippedFolder, "ClothPartFashion", "fashion\r\nid,name,num,note\r\ndress,Dress,30,x\r\n");
        WriteTable(ShippedFolder, "Variable", "variables\r\nid,num,note\r\nbody_init_id,1005062,x\r\n");
        WriteOutfitChanges();
        // Selects the eZhEn column, which holds the texts the tests expect; the other language
        // columns hold x.
        Language.LaZH = "English";
    }

    /// <summary>A line of "Cloth.csv" with all 45 columns; <paramref name="cells"/> sets columns by position.</summary>
    protected static string Row(int id, params (int column, string value)[] cells)
    {
        // The given cells are applied after the defaults and joined without quoting, so a value
        // may replace a default but must not contain a comma. Columns 26 to 29 default to 0
        // because a blank there can get the row skipped.
        var row = new string[45];
        Array.Fill(row, "");
        row[0] = id.ToString();
        row[1] = "Cloth " + id;
        row[3] = "1";
        row[15] = "dress";
        row[26] = row[27] = row[28] = row[29] = "0";
        row[31] = "c" + id;
        row[33] = "1";
        row[40] = "general";
        row[44] = "0";
        foreach (var (column, value) in cells) row[column] = value;
        return string.Join(",", row);
    }

    protected void WriteClothes(params string[] rows) =>
        WriteTable(ShippedFolder, "Cloth", "clothes\r\nhead\r\n" + string.Join("\r\n", rows) + "\r\n");

    protected void WriteOutfitChanges(params string[] rows) =>
        WriteTable(ShippedFolder, "NpcSetChange", "changes\r\nid,npc_id,partner_id,set_change_heart_num,partner_Emoticon\r\n" +
            string.Join("\r\n", rows) + "\r\n");

    protected string[] Errors => Logged.Where(e => e.Level == Gala.Engine.LogLevel.Error).Select(e => e.Message).ToArray();
}
