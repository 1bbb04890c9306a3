/*
 * Exercises the player head catalogue: reading the Player_Head table, the display order and the
 * counts of heads held. The first access to PlayerHeadMgr.Instance reads the table into the static
 * mDicHead, so each test writes its file beforehand. Counts and new marks live on the Head objects
 * in that map and are therefore shared by all instances.
 */
using Gala.Client.Data.Items;

namespace Gala.Client.Tests.Data.Items;

public sealed class PlayerHeadMgrTests : ItemTest
{
    /// <summary>
    /// The names are on the first line; this table has no title line above them. The icon column
    /// supplies the key.
    /// </summary>
    private const string Header = "head_name,icon,text,source_text,head,material_id";

    [Fact]
    public void Heads_sort_new_then_owned_then_not_owned_each_latest_first()
    {
        Table("Player_Head", Header, "A,a,,,1,1", "B,b,,,2,2", "C,c,,,3,3", "D,d,,,4,4", "E,e,,,5,5");
        var heads = PlayerHeadMgr.Instance;
        heads.HeadGet("a")!.newHeads = 1;
        heads.HeadGet("b")!.num = 1;
        heads.HeadGet("d")!.newHeads = 1;
        heads.HeadGet("e")!.num = 2;

        // d and a are new, e and b are owned, c is neither. Within each group the later row comes
        // first, and the count does not matter.
        Assert.Equal(["d", "a", "e", "b", "c"], heads.HeadSortGet());
        Assert.Equal(["a", "b", "c", "d", "e"], heads.KeyGet());
    }

    /// <summary>
    /// Going from 1 to 3 marks the head new, but not when the change is a reset; going from 3 to 1
    /// leaves it unmarked.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false, 1)]
    [InlineData(1, 3, true, 0)]
    [InlineData(3, 1, false, 0)]
    public void A_rising_count_marks_a_head_new_unless_it_is_a_reset(int before, int after, bool reset, int marked)
    {
        var head = new Head("a") { num = before };
        head.Num(after, reset);
        Assert.Equal((after, marked), (head.num, head.newHeads));
    }

    [Fact]
    public void Fields_come_from_named_columns_and_a_repeated_key_is_skipped()
    {
        Table("Player_Head", Header, "Girl,h1,Arrived,Given,1,2010001", "Other,h1,x,y,9,9");

        var heads = PlayerHeadMgr.Instance;

        // mHeadName holds the head column ("1"), while HeadNameGet returns head_name ("Girl").
        Assert.Equal(("Girl", "Arrived", "Given", "1", "2010001"),
            (heads.HeadNameGet("h1"), heads.HeadContentGet("h1"), heads.HeadSourceGet("h1"), heads.HeadGet("h1")!.mHeadName, heads.HeadMaterialIDGet("h1")));
        Assert.Equal("", heads.HeadNameGet("none"));
        Assert.Single(heads.KeyGet()!);
    }

    [Fact]
    public void The_map_survives_a_new_instance_and_a_reset_clears_counts()
    {
        Table("Player_Head", Header, "A,a,,,1,1");
        PlayerHeadMgr.Instance.HeadGet("a")!.Num(2, false);
        Table("Player_Head", Header, "Z,z,,,1,1");

        var again = new PlayerHeadMgr();
        PlayerHeadMgr.ResetHeadData();

        // The file now lists only z, yet the new instance still shows a, because the filled static
        // map is not read again.
        Assert.Equal(["a"], again.KeyGet());
        Assert.Equal((0, 0), (again.HeadGet("a")!.num, again.HeadGet("a")!.newHeads));
    }

    [Fact]
    public void A_short_line_stops_the_reading_and_keeps_the_head_added()
    {
        Table("Player_Head", Header, "A,a,,,1,1", "B,b,text");

        Assert.Throws<InvalidDataException>(() => PlayerHeadMgr.Instance);
        // Head b was added before its missing cells were reached, so it keeps the text already
        // read.
        Assert.Equal(["a", "b"], PlayerHeadMgr.mDicHead!.Keys);
        Assert.Equal("text", PlayerHeadMgr.mDicHead["b"].mContent);
    }
}
