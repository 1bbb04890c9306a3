/*
 * Checks the suit report and the two close lists against state written directly into the stored
 * player. Options replaces the suit table with two open suits and a closed one before the server
 * is built. The first test sets clothes and a taken award and reads the flags back, and the second
 * fills both close lists and asks for one at a time.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Codex;

/// <summary>"get_suit_data" reports each open suit's collection and award from the stored player; "get_close_list" of suits her closed suits.</summary>
public sealed class SuitDataTests : ServerTest
{
    internal override ServerOptions Options()
    {
        File.WriteAllText(Path.Combine(TablesFolder, "Set.csv"),
            "suits\r\nset_id,set_name,part1,part2,part3,set_open,note\r\n"
            + "8000001,Lace,1010001,1020001,0,1,x\r\n8000002,Shoes,1010002,1030001,0,1,x\r\n8000003,Closed,1040001,0,0,0,x\r\n");
        return base.Options();
    }

    [Fact]
    public async Task Each_open_suit_reports_whether_it_is_whole_and_whether_its_award_was_taken()
    {
        await Client.AsNewPlayer("cora001");
        EditPlayer(state =>
        {
            // Without this, starting clothes might fill the missing half of suit 8000002.
            state.Clothes.Clear();
            state.Clothes[1010001] = new OwnedCloth { Num = 1 };
            state.Clothes[1020001] = new OwnedCloth { Num = 1 };
            state.Clothes[1010002] = new OwnedCloth { Num = 1 };
            // Written straight to the state, so the flag is tested without going through the claim
            // command.
            state.SuitAwardsTaken.Add(8000001);
        });

        var answer = await Client.Game("get_suit_data");

        Assert.Equal(0, answer.Result);
        // The order counts here: suits come in table order, then "top_artist" beside them in the
        // same object. The closed 8000003 is left out.
        Assert.Equal(["8000001", "8000002", "top_artist"], answer.Data.Select(p => p.Key));
        int Flag(string suit, string key) => answer.Data[suit]![key]!.GetValue<int>();
        Assert.Equal((1, 1, 0), (Flag("8000001", "is_collect_complete"), Flag("8000001", "is_get_suit_award"), Flag("8000001", "is_watch_CG")));
        // One piece of two, 1010002 without 1030001, is not a collection.
        Assert.Equal((0, 0), (Flag("8000002", "is_collect_complete"), Flag("8000002", "is_get_suit_award")));
        Assert.Empty(answer.Data["top_artist"]!.AsArray());
    }

    [Theory]
    [InlineData("set", new[] { 8000002 })]
    [InlineData("cloth", new[] { 1010001 })]
    public async Task The_close_list_of_suits_is_apart_from_that_of_clothes(string type, int[] expected)
    {
        await Client.AsNewPlayer("cora002");
        EditPlayer(state =>
        {
            // Both lists are filled in each case, so an answer drawn from the wrong one, or from
            // the two merged, would fail.
            state.ClosedSuits.Add(8000002);
            state.ClosedClothes.Add(1010001);
        });

        var answer = await Client.Game("get_close_list", new JsonObject { ["type"] = type, ["name"] = "" });

        Assert.Equal(0, answer.Result);
        Assert.Equal(expected, answer.List!.Select(n => n!.GetValue<int>()));
    }
}
