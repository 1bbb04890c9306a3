/*
 * Exercises the gen table reader, the gen record and its two sort orders. LoadGens writes five
 * rows and has the shared GenStream read them through Path, and the lookup tests then query that
 * instance. The remaining tests build PartyMainGen objects directly and need no table.
 */
using Gala.Client.Data.Items;

namespace Gala.Client.Tests.Data.Items;

public sealed class GenStreamTests : ItemTest
{
    /// <summary>
    /// The rows differ in rarity and length: an empty icon cell, an icon ending in a NUL, a row of
    /// only four cells and a rarity that is not a number. All of them must load, since the lookups
    /// decide what to make of them.
    /// </summary>
    private GenStream LoadGens()
    {
        Table("Info", "gen_title,type,rarity,name", "gen_id,gen_type,gen_rare,gen_name",
            "4005001,art,1,Sketchbook,text,4000001,50,gen,",
            "4005002,art,99,Secret,text,4000001,50,gen,",
            "4005003,art,21,Letter,text,4000001,50,gen,letter_icon\0",
            "4005004,art,30,Short",
            "4005005,art,many,Broken,text,1,1,gen,x");
        GenStream.Instance.Path(null);
        return GenStream.Instance;
    }

    /// <summary>
    /// Rarity 1 joins rarity and type into "1_art", 99 gives the fixed story picture, and 21 uses
    /// the row's own icon with an empty folder. The short row and the unknown id both give the
    /// folder with an empty sprite name.
    /// </summary>
    [Theory]
    [InlineData(4005001, "UI/UIPartyMain/GenList/", "1_art")]
    [InlineData(4005002, "UI/UIPartyMain/GenList/", "5_renwu_1")]
    [InlineData(4005003, "", "letter_icon")]
    [InlineData(4005004, "UI/UIPartyMain/GenList/", "")]
    [InlineData(4009999, "UI/UIPartyMain/GenList/", "")]
    public void The_icon_follows_the_rarity(int id, string atlas, string sprite)
    {
        var gens = LoadGens();

        Assert.Equal(atlas, gens.GetGenIcon(id, out string name));
        Assert.Equal(sprite, name);
    }

    [Fact]
    public void A_rarity_that_is_not_a_number_is_reported()
    {
        // The other tests load this same row without an error, so the rarity is parsed in
        // GetGenIcon and not while reading.
        Assert.Throws<FormatException>(() => LoadGens().GetGenIcon(4005005, out _));
    }

    [Fact]
    public void Names_lines_and_a_second_read()
    {
        var gens = LoadGens();

        Assert.Equal("Sketchbook", gens.GetGenName("4005001"));
        Assert.Equal("", gens.GetGenName("1"));
        // Lines of a CRLF file keep their carriage return.
        Assert.Equal("gen_id,gen_type,gen_rare,gen_name\r", gens.LineContent("gen_id"));
        // LoadGens has already called Path once; a second read into the filled instance throws.
        Assert.Throws<InvalidDataException>(() => gens.Path(null));
    }

    [Fact]
    public void Content_turns_carets_into_commas()
    {
        var gen = new PartyMainGen { GeninContent = "one^two" };
        Assert.Equal("one,two", gen.GeninContent);
        gen.GeninContent = null!;
        Assert.Equal("", gen.GeninContent);
    }

    [Fact]
    public void Sorts_put_higher_rarity_first_and_types_in_order()
    {
        PartyMainGen Gen(string type, int rare) => new() { Gentype = type, Genrare = rare };
        var gens = new List<PartyMainGen> { Gen("2", 5), Gen("1", 1), Gen("2", 9), Gen("1", 7) };

        // GenComparerTo orders by type first and uses rarity, highest first, within a type;
        // GenComparer below looks at rarity alone.
        gens.Sort(new GenComparerTo());
        Assert.Equal(["1:7", "1:1", "2:9", "2:5"], gens.Select(g => g.Gentype + ":" + g.Genrare));

        gens.Sort(new GenComparer());
        Assert.Equal([9, 7, 5, 1], gens.Select(g => g.Genrare));
    }
}
