/*
 * Checks that reading the "Info" table through GenStream also fills SendMessageGen's static
 * catalogue. LoadGens puts two heading lines above the given rows and starts the read; the tests
 * then compare the catalogue's ids, fields and counts. A bad rarity costs one line, while a
 * repeated id stops the whole read.
 */
using Gala.Client.Data.Items;
using Gala.Client.Hub;
using Gala.Client.Tests.Data.Items;

namespace Gala.Client.Tests.Hub;

public sealed class SendMessageGenTests : ItemTest
{
    private void LoadGens(params string[] rows)
    {
        Table("Info", ["gen_title,type,rarity,name", "gen_id,gen_type,gen_rare,gen_name", .. rows]);
        GenStream.Instance.Path(null);
    }

    [Fact]
    public void Reading_the_table_fills_the_catalogue_with_the_hub_range_in_id_order()
    {
        // The rows are out of order on purpose. Ids 4005001 to 4006001 are taken, while 4004999
        // and 4006002 fall outside the range; the NUL character in "first\0icon" has to disappear.
        LoadGens(
            "4006001,poi,3,Last,the last one,1,1,gen,last_icon\r",
            "4005002,art,2,Second,one^two,1,1,gen",
            "4005001,art,1,First,text,1,1,gen,first\0icon",
            "4006002,art,1,Past the range,text,1,1,gen,x",
            "4004999,art,1,Before the range,text,1,1,gen,x");

        var gens = SendMessageGen.smgSortGen;
        Assert.Equal(["4005001", "4005002", "4006001"], gens.Select(g => g.GenId));
        var first = gens[0];
        Assert.Equal(("art", 1, "First", "text", 0, "firsticon"),
            (first.GenType, first.GenRare, first.GenName, first.GeninContent, first.GeninNum, first.GenIconUI));
        // A line of eight cells leaves the icon unset; the carriage return of the file's last line is dropped.
        Assert.Equal(("one,two", ""), (gens[1].GeninContent, gens[1].GenIconUI));
        Assert.Equal("last_icon", gens[2].GenIconUI);
    }

    [Fact]
    public void Items_already_in_the_catalogue_are_kept_as_they_are()
    {
        // The count of 7 must survive the load: a row with a known id neither replaces the item
        // nor adds a second one.
        SendMessageGen.smgSortGen.Add(new PartyMainGen { GenId = "4005001", GeninNum = 7 });

        LoadGens("4005001,art,1,First,text,1,1,gen,a", "4005002,art,2,Second,text,1,1,gen,b");

        Assert.Equal([("4005001", 7), ("4005002", 0)], SendMessageGen.smgSortGen.Select(g => (g.GenId, g.GeninNum)));
    }

    [Fact]
    public void A_line_with_a_broken_rarity_is_left_out_and_the_others_still_come()
    {
        // "many" is no number, so this line is reported with its id and the next one is still
        // read.
        LoadGens("4005001,art,many,Broken,text,1,1,gen,a", "4005002,art,2,Second,text,1,1,gen,b");

        Assert.Equal(["4005002"], SendMessageGen.smgSortGen.Select(g => g.GenId));
        Assert.Contains(Errors, e => e.Contains("4005001", StringComparison.Ordinal));
    }

    [Fact]
    public void A_repeated_id_stops_the_table_before_the_catalogue_is_filled()
    {
        Assert.Throws<InvalidDataException>(() =>
            LoadGens("4005001,art,1,First,text,1,1,gen,a", "4005001,art,1,Again,text,1,1,gen,a"));

        // Even the valid first row is absent, because the catalogue is filled after the whole
        // table has been read.
        Assert.Empty(SendMessageGen.smgSortGen);
    }
}
