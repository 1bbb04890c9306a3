/*
 * Checks the clothes and suits that the cloth list command answers for a player whose wardrobe is
 * set by hand. Options adds a body to the fixture's clothes and writes three suits that refer to
 * them, before the server is built. The first test then replaces the stored wardrobe and compares
 * the answer with it; the second asks without logging in.
 */
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Codex;

/// <summary>"get_cloth_list": the stored clothes as they are, and each open suit collected once every piece but its body is held.</summary>
public sealed class ClothListTests : ServerTest
{
    private const int Body = 1050001;

    // A body beside the fixture clothes, and three suits: one ending with that body, one of two pieces, one closed.
    internal override ServerOptions Options()
    {
        string cloth = Path.Combine(TablesFolder, "Cloth.csv");
        // A row of 41 cells, all "0" but the id and the part word "body". It is appended, so the
        // fixture's own clothes stay available to the suits.
        var cells = Enumerable.Repeat("0", 41).ToArray();
        cells[0] = Body.ToString();
        cells[15] = "body";
        File.AppendAllText(cloth, string.Join(',', cells) + "\r\n");
        // A part of 0 is an empty place in the suit, and set_open 0 closes it.
        File.WriteAllText(Path.Combine(TablesFolder, "Set.csv"),
            "suits\r\nset_id,set_name,part1,part2,part3,set_open,note\r\n"
            + $"8000001,Lace,1010001,1020001,{Body},1,x\r\n8000002,Shoes,1010002,1030001,0,1,x\r\n8000003,Closed,1040001,0,0,0,x\r\n");
        return base.Options();
    }

    [Fact]
    public async Task A_suit_is_collected_without_its_body_and_every_stored_cloth_is_listed_as_stored()
    {
        await Client.AsNewPlayer("cora001");
        EditPlayer(state =>
        {
            // The starting clothes go first, as one of them could complete the Shoes suit.
            state.Clothes.Clear();
            state.Clothes[1010001] = new OwnedCloth { Num = 1 };
            state.Clothes[1020001] = new OwnedCloth { Num = 2, IsEnchanted = 1 };
            state.Clothes[1010002] = new OwnedCloth { Num = 1 };
            // An entry with a count of 0 is the edge case: it does not count towards suit 8000002,
            // yet it is still listed among the five clothes.
            state.Clothes[1030001] = new OwnedCloth { Num = 0 };
            state.Clothes[1040001] = new OwnedCloth { Num = 1 };
        });

        var answer = await Client.Game("get_cloth_list");

        Assert.Equal(0, answer.Result);
        var suits = answer.Data["suit"]!.AsObject();
        // Suit 8000003 is missing although its one piece is held, because it is closed.
        Assert.Equal(["8000001", "8000002"], suits.Select(s => s.Key));
        // The lace suit counts as whole with 1010001 and 1020001, though its third part, the body
        // 1050001, is not in the wardrobe.
        Assert.Equal(1, suits["8000001"]!["is_collect_complete"]!.GetValue<int>());
        Assert.Equal(0, suits["8000002"]!["is_collect_complete"]!.GetValue<int>());
        var clothes = answer.Data["cloth"]!.AsObject();
        Assert.Equal(5, clothes.Count);
        Assert.Equal((2, 1), (clothes["1020001"]!["num"]!.GetValue<int>(), clothes["1020001"]!["is_enchanted"]!.GetValue<int>()));
        Assert.Equal(0, clothes["1030001"]!["num"]!.GetValue<int>());
    }

    [Fact]
    public async Task Without_a_session_the_list_is_refused()
    {
        // No player was created, so the client has no session to send.
        var answer = await Client.Game("get_cloth_list");

        Assert.Equal(74000, answer.Result);
    }
}
