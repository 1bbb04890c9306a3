/*
 * Builds the text of two synthetic CSV tables for timing a reader. Each value comes from the row
 * index alone, so equal arguments give equal text. The record type's field names match the header
 * of the record-style table; the line-style table has no such type beside it.
 */
using System.Globalization;
using System.Text;
using qzv.CsvReader;

namespace Gala.Bench.Client;

/// <summary>A record of the shape the record-style tables have: numbers, texts, split cells and numbered groups.</summary>
public sealed class ShopRecord
{
    public int id;
    public string? name;
    public float price;
    public short rarity;
    public int[] tags = [];
    public string? desc;
    [SequenceCell(1, 3)] public int[] tableshop_id_0 = [];
    [SequenceCell(1, 2)] public Gift[] gift_ = [];
}

public sealed class Gift
{
    public int id;
    public int times;
}

/// <summary>Deterministic plain tables, CRLF ends as the shipped tables have them.</summary>
internal static class BenchTables
{
    /// <summary>
    /// The row count leaves out the title and header lines. Each row leaves tableshop_id_03 and
    /// both gift_2 cells empty, and its quoted desc holds a comma and doubled quotes.
    /// </summary>
    public static string RecordStyle(int rows)
    {
        var text = new StringBuilder("shop table,,,,,,,,,,,,\r\n");
        text.Append("id,name,price,rarity,tags,desc,tableshop_id_01,tableshop_id_02,tableshop_id_03,gift_1_id,gift_1_times,gift_2_id,gift_2_times\r\n");
        for (int i = 0; i < rows; i++)
            text.Append(CultureInfo.InvariantCulture,
                $"{100000 + i},Item {i},{i % 997 * 1.25f},{i % 5},{i % 7};{i % 11};{i % 13},\"A dress, size {i % 4}, \"\"limited\"\"\",{i},{i + 1},,{2000 + i % 50},{i % 3 + 1},,\r\n");
        return text.ToString();
    }

    public static string LineStyle(int lines)
    {
        var text = new StringBuilder("cloth table\r\n");
        text.Append("cloth_id,cloth_name,part,layer1,layer2,pos_x,pos_y,size,price,tag,bundle,icon\r\n");
        // Starts at 2 because the title and header are already written, so the argument counts
        // whole lines: 5 gives three data rows.
        for (int i = 2; i < lines; i++)
            text.Append(CultureInfo.InvariantCulture,
                $"{300000 + i},Cloth {i},{i % 44 + 1},{i % 90},{i % 91},{i % 540 - 270},{i % 960 - 480},{i % 3 + 1},{i % 1000 * 10},gold#silk,cloth_{i / 100}.vexa3d,icon_{i}\r\n");
        return text.ToString();
    }
}
