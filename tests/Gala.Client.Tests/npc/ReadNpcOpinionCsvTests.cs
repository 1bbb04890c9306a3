using Gala.Client.Npc;

namespace Gala.Client.Tests.Npc;

/// <summary>The mother's opinions read from a fixture "Mother_text.csv": the text marks, repeated ids and short files.</summary>
public sealed class ReadNpcOpinionCsvTests : ClientTest
{
    private const string Header = "npc_id,all_name,text\r\n";

    private void Write(string plain) => WriteTable(ShippedFolder, "Mother_text", plain);

    public static TheoryData<string, int, string> Texts => new()
    {
        // '^' stands for a comma, '@' is dropped, the line end is not part of the text.
        { Header + "4000001,Aurelien,Kind^ but proud.\r\n", 4000001, "Kind, but proud." },
        { Header + "4000001,Aurelien,@Watch@ him.\r\n", 4000001, "Watch him." },
        // The first row of an id wins.
        { Header + "4000001,A,First.\r\n4000001,A,Second.\r\n", 4000001, "First." },
        // An id that is no number reads as 0; an empty line between rows is passed over.
        { Header + "x,Nobody,Odd.\r\n\r\n4000002,Felix,Rich.\r\n", 0, "Odd." },
        { Header + "x,Nobody,Odd.\r\n\r\n4000002,Felix,Rich.\r\n", 4000002, "Rich." },
        // Columns are found by name.
        { "text,npc_id,all_name\r\nHello^ there,4000003,Theodore\r\n", 4000003, "Hello, there" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_row_gives_its_text_with_the_marks_of_the_table_undone(string table, int id, string text)
    {
        Write(table);

        Assert.Equal(text, ReadNpcOpinionCsv.Opinion[id].txt);
    }

    [Theory]
    [InlineData("npc_id,all_name,text")]
    [InlineData("npc_id,all_name,text\r\n4000001,A,Only row")]
    [InlineData("")]
    public void A_file_of_fewer_than_three_lines_gives_no_opinion(string table)
    {
        Write(table);

        Assert.Empty(ReadNpcOpinionCsv.Opinion);
    }

    [Fact]
    public void Reading_again_replaces_the_opinions()
    {
        Write(Header + "4000001,A,Old.\r\n");
        Assert.Equal("Old.", ReadNpcOpinionCsv.Opinion[4000001].txt);
        Write(Header + "4000002,B,New.\r\n");

        ReadNpcOpinionCsv.ReadCsvOp();

        Assert.Equal([4000002], ReadNpcOpinionCsv.Opinion.Keys);
    }
}
