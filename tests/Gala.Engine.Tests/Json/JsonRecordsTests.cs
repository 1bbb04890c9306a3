/*
 * Pins down which members JsonRecords writes and reads, in what order, and how text is stored. The
 * nested record types serve as samples: Login derives from Envelope to test inheritance, and
 * Envelope mixes public fields with members that must be ignored.
 */
namespace Gala.Engine.Tests.Json;

public sealed class JsonRecordsTests
{
    /// <summary>
    /// Z and Cmd are the only members here that belong in the JSON. The others differ in one
    /// respect each, being static, a property, private or internal, and their non-zero defaults
    /// make an unwanted read visible.
    /// </summary>
    public class Envelope
    {
        public int Z;
        public string Cmd = "";
        public static int Counter = 9;
        public string Computed => Cmd + "!";
        public int Settable { get; set; } = 3;
        private int _hidden = 1;
        internal int Inner = 2;
        public int Hidden => _hidden;
    }

    public sealed class Login : Envelope
    {
        public string User = "";
        public long A;
        public int[] Tags = [];
        public Item? Extra;
        public List<Item> Items = new();
    }

    public sealed class Item
    {
        public int Id;
        public string? Name;
    }

    [Fact]
    public void Public_fields_are_the_members_base_class_first_in_declaration_order()
    {
        var json = JsonRecords.ToJson(new Login { Z = 1, Cmd = "login", User = "lily", A = 2 });

        // A comes after User, so the order is that of declaration and not of the alphabet. A null
        // field and an empty array are written out, not skipped.
        Assert.Equal("""{"Z":1,"Cmd":"login","User":"lily","A":2,"Tags":[],"Extra":null,"Items":[]}""", json);
    }

    [Fact]
    public void A_record_survives_a_round_trip()
    {
        var before = new Login
        {
            Z = -5, Cmd = "buy", User = "莉莉 \"L\"", A = long.MaxValue, Tags = [3, 1, 2],
            Extra = new Item { Id = 7, Name = null }, Items = [new Item { Id = 1, Name = "hat" }, new Item { Id = 2, Name = "shoe" }],
        };

        var after = JsonRecords.FromJson<Login>(JsonRecords.ToJson(before))!;

        // Comparing texts covers the nested items without needing equality on the records. A field
        // that the writer left out would be missing from both texts, which is why single fields
        // are compared below.
        Assert.Equal(JsonRecords.ToJson(before), JsonRecords.ToJson(after));
        Assert.Equal(before.User, after.User);
        Assert.Equal(before.A, after.A);
        Assert.Equal(before.Tags, after.Tags);
        Assert.Equal(7, after.Extra!.Id);
        Assert.Null(after.Extra.Name);
        Assert.Equal(["hat", "shoe"], after.Items.Select(i => i.Name));
    }

    [Fact]
    public void Properties_and_hidden_fields_are_neither_written_nor_read()
    {
        // Each ignored name carries a value other than its default, so a member that was read by
        // mistake would fail its assertion; unknown names do not make the read throw.
        var read = JsonRecords.FromJson<Envelope>("""{"Z":4,"Settable":8,"_hidden":5,"Inner":6,"Counter":1}""")!;

        Assert.Equal(4, read.Z);
        Assert.Equal(3, read.Settable);
        Assert.Equal(1, read.Hidden);
        Assert.Equal(2, read.Inner);
        Assert.Equal(9, Envelope.Counter);
    }

    [Fact]
    public void Text_outside_ascii_is_written_as_is()
    {
        var json = JsonRecords.ToJson(new Item { Id = 1, Name = "连衣裙 <b>" });
        // The angle brackets matter as well: the default encoder of System.Text.Json would escape
        // them along with the Chinese characters.
        Assert.Contains("连衣裙 <b>", json);
        Assert.Equal("连衣裙 <b>", JsonRecords.FromJson<Item>(json)!.Name);
    }

    [Fact]
    public void Reading_by_a_runtime_type_gives_the_same_record()
    {
        var read = (Item)JsonRecords.FromJson("""{"Id":3,"Name":"bow"}""", typeof(Item))!;
        Assert.Equal((3, "bow"), (read.Id, read.Name));
    }
}
