/*
 * Checks which stored materials are answered, and how the item type narrows them. Options writes
 * one material of type 2 and two portraits of type 1 before the server is built. The tests ask
 * with a type or with no body and compare the ids through Held.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Data;

public sealed class MaterialListTests : ServerTest
{
    internal override ServerOptions Options()
    {
        // The quoted text holds a comma, so the row reads correctly only if quotes are honoured;
        // otherwise its later cells, the type among them, would shift.
        File.WriteAllText(Path.Combine(TablesFolder, "Material.csv"),
            "materials\r\nitem_id,item_name,item_icon,item_text,limit_num,item_diamond,item_type\r\n" +
            "2000001,Silk,1,\"Thread, fine\",99,10,2\r\n2010001,Portrait A,100,x,1,0,1\r\n2010002,Portrait B,101,x,1,0,1\r\n");
        return base.Options();
    }

    /// <summary>
    /// The count is sent as text, and GetValue&lt;string&gt; would throw if it came as a number.
    /// </summary>
    private static Dictionary<string, string> Held(Answer answer) =>
        answer.Data["material"]!.AsObject().ToDictionary(m => m.Key, m => m.Value!["num"]!.GetValue<string>());

    [Fact]
    public async Task A_new_player_holds_the_first_portrait()
    {
        await Client.AsNewPlayer("mara001");

        var answer = await Client.Game("get_material_list", new JsonObject { ["item_type"] = 1 });

        Assert.Equal(0, answer.Result);
        Assert.Equal(new Dictionary<string, string> { ["2010001"] = "1" }, Held(answer));
    }

    [Theory]
    [InlineData(1, new[] { "2010001" })]
    [InlineData(2, new[] { "2000001" })]
    [InlineData(null, new[] { "2000001", "2010001" })]
    public async Task The_held_materials_are_answered_by_item_type_or_all_without_one(int? type, string[] expected)
    {
        await Client.AsNewPlayer("mara002");
        // The whole stock is replaced. 2010002 is stored with a count of 0 and belongs in none of
        // the expected lists, though its type is 1.
        EditPlayer(state => state.Materials = new() { ["2000001"] = 3, ["2010001"] = 1, ["2010002"] = 0 });

        // Without a type there is no body at all, which asks for materials of both types.
        var answer = await Client.Game("get_material_list", type is { } t ? new JsonObject { ["item_type"] = t } : null);

        Assert.Equal(expected, Held(answer).Keys.Order());
        if (expected.Contains("2000001")) Assert.Equal("3", Held(answer)["2000001"]);
    }
}
