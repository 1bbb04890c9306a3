namespace Gala.Client.Tests.Data.Clothes;

/// <summary>Clothing fixtures plus a suit table written by column name.</summary>
public abstract class SuitTest : ClothTest
{
    protected const string SetColumns = "set_id,set_name,set_type,set_rarity,set_icon,abundle,part1,part2,part3,part4,part5,part6,part7,part8,"
        + "tag1,tag2,tag3,set_reward_num,set_open,set_apply_body_id,body_apply_set_part,set_cg_1,set_cg_2,vote_begin_time";

    /// <summary>A row of <see cref="SetColumns"/>: up to eight parts, then the optional cells.</summary>
    protected static string SetRow(int id, int[] parts, string open = "1", string bodies = "", string bodyParts = "", string vote = "",
        string cg1 = "", string cg2 = "")
    {
        var p = Enumerable.Range(0, 8).Select(i => i < parts.Length ? parts[i].ToString() : "0");
        return $"{id},Suit {id},vogue,4,s{id},b{id},{string.Join(",", p)},silk,pink,,7001,{open},{bodies},{bodyParts},{cg1},{cg2},{vote}";
    }

    protected void WriteSuits(params string[] rows) =>
        WriteTable(ShippedFolder, "Set", "suits\r\n" + SetColumns + "\r\n" + string.Join("\r\n", rows) + "\r\n");

    /// <summary>A dress with these nature scores (sexy first).</summary>
    protected static string Scored(int id, params int[] natures) =>
        Row(id, natures.Select((score, n) => (5 + n, score.ToString())).ToArray());

    protected static string Body(int id) => Row(id, (15, "body"));
}
