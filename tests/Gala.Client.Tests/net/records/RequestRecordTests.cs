/*
 * Checks the JSON of the request records: which keys they write, in what order, and how fields
 * that were not set appear. The constructor gives the shared UserPlayer the uid 104, which many
 * records take over when built and a bare SerializeMode takes over in Set. Json and Keys serialize
 * a record through JsonRecords, and the tests compare the whole text or the order of the keys.
 * Records finds the types derived from SerializeMode by reflection, so a newly added one is tested
 * without an edit here.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests.Net.Records;

public sealed class RequestRecordTests : ClientTest
{
    public RequestRecordTests() => UserPlayer.Instance.uid = "104";

    private static string Json(object record) => JsonRecords.ToJson(record);

    /// <summary>
    /// JsonObject keeps its properties in the order of the text, so the result shows the order in
    /// which the record was written.
    /// </summary>
    private static string[] Keys(object record) => ((JsonObject)JsonNode.Parse(Json(record))!).Select(p => p.Key).ToArray();

    [Fact]
    public void A_bare_record_carries_the_uid_once_set_and_an_empty_one_before()
    {
        var record = new SerializeMode();
        Assert.Equal("{\"uid\":\"\"}", Json(record));
        record.Set();
        Assert.Equal("{\"uid\":\"104\"}", Json(record));
    }

    [Fact]
    public void Fields_follow_the_base_fields_in_declaration_order()
    {
        var talk = new TalkWithMode("104", "12", [3001, 4002], "7");
        Assert.Equal("{\"uid\":\"104\",\"npc_id\":\"12\",\"cloth_id_list\":[3001,4002],\"chapter_id\":\"7\"}", Json(talk));
        Assert.Equal(["uid", "cloth_list", "enchant_list", "suit_id"], Keys(new EnchantSuit([1, 2], [true, false], 9)));
        Assert.Equal("{\"uid\":\"104\",\"cloth_list\":[1],\"enchant_list\":[true],\"suit_id\":9}", Json(new EnchantSuit([1], [true], 9)));
    }

    /// <summary>
    /// Takes in SerializeMode itself and leaves out abstract types. A type found here needs a
    /// public parameterless constructor, since the theory creates it with Activator.
    /// </summary>
    public static TheoryData<Type> Records() => new(typeof(SerializeMode).Assembly.GetTypes()
        .Where(t => typeof(SerializeMode).IsAssignableFrom(t) && !t.IsAbstract));

    /// <summary>
    /// A text or list without an initial value would be written as null, so a record has to start
    /// them as empty. Numbers, flags and nested objects are just checked for not being null.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void Every_record_writes_uid_first_and_never_set_texts_and_lists_empty(Type type)
    {
        var json = (JsonObject)JsonNode.Parse(Json(Activator.CreateInstance(type)!))!;
        Assert.Equal("uid", json.First().Key);
        Assert.DoesNotContain(json, p => p.Key == "user");
        foreach (var (key, value) in json)
        {
            Assert.NotNull(value);
            if (value is JsonArray list) Assert.Empty(list);
            // && binds tighter than ||, so an empty text passes under any key and "104" passes for
            // uid alone. The key is the failure message and names the field.
            if (value is JsonValue v && v.TryGetValue(out string? text)) Assert.True(text == "" || key == "uid" && text == "104", key);
        }
    }

    /// <summary>
    /// chapter_id comes from the current dance, which is therefore set before the record is built.
    /// Terms are offered for k from 0 to 6, but the slots termsA to termsE take 0 to 4. The terms 5
    /// and 6 are dropped without an error, so termsE holds goal4.
    /// </summary>
    [Fact]
    public void Conditions_carry_the_ball_and_at_most_five_terms()
    {
        DanceLogic.Instance.CurrDance = new Gala.Client.Data.Parties.Dance { Id = "5" };
        var conditions = new Conditions("-1", [10]);
        for (int k = 0; k < 7; k++) conditions.SetTerm(k, "kind" + k, "x" + k, "y" + k, "goal" + k);

        var json = (JsonObject)JsonNode.Parse(Json(conditions))!;
        Assert.Equal(["uid", "chapter_id", "npc_id", "cloth_id_list", "parameter_x", "condition_type", "address", "parameter_y"],
            json.Select(p => p.Key));
        Assert.Equal("5", (string)json["chapter_id"]!);
        Assert.Equal(["kind0", "kind1", "kind2", "kind3", "kind4"],
            json["condition_type"]!.AsObject().Select(p => (string)p.Value!));
        Assert.Equal(["termsA", "termsB", "termsC", "termsD", "termsE"], json["address"]!.AsObject().Select(p => p.Key));
        Assert.Equal("goal4", conditions.address.termsE);
    }

    /// <summary>
    /// Four groups of five slots make 20. Unused slots are written as empty strings and not left
    /// out.
    /// </summary>
    [Fact]
    public void Conditions_without_a_kept_term_have_twenty_empty_slots()
    {
        var json = (JsonObject)JsonNode.Parse(Json(new Conditions("-1", [])))!;
        var slots = new[] { "parameter_x", "condition_type", "address", "parameter_y" }
            .SelectMany(c => json[c]!.AsObject().Select(p => (string)p.Value!)).ToArray();
        Assert.Equal(20, slots.Length);
        Assert.All(slots, s => Assert.Equal("", s));
    }

    /// <summary>
    /// Text that is no number, the empty one included, gives 0 and does not throw. A minus sign is
    /// read, so "-4" stays -4.
    /// </summary>
    [Theory]
    [InlineData("x", "3", 0, 3)]
    [InlineData("12", "-4", 12, -4)]
    [InlineData("", "y", 0, 0)]
    public void A_flag_counter_reads_its_text_parameters_leniently(string id, string x, int counter, int num)
    {
        var record = new FlagCounterMode(id, x);
        Assert.Equal((counter, num), (record.counter_id, record.num));
        Assert.Equal("104", record.uid);
    }

    /// <summary>
    /// ChatDialogMode keeps the uid passed to it, while ConsumeMode and QuestCountMode are given
    /// "77" and still write the player's 104. RegisterMode writes no uid key at all.
    /// </summary>
    [Fact]
    public void Records_of_a_given_uid_and_those_that_ignore_one()
    {
        Assert.Equal("77", new ChatDialogMode("77", "12").uid);
        Assert.Equal("104", new ConsumeMode("77", 5).uid);
        Assert.Equal("104", new QuestCountMode("77", 3, "2").uid);
        Assert.Equal("{\"username\":\"nina\",\"password\":\"pw\"}", Json(new RegisterMode("nina", "pw")));
        var enter = new ComesOnEnter("7", [1], "t");
        enter.SetIdiosomaId(2);
        Assert.Equal(["uid", "chapter_id", "cloth_id_list", "current_time", "idiosoma_id"], Keys(enter));
    }
}
