/*
 * Checks that a watched story is saved only for a suit whose pieces are in the stored wardrobe.
 * Options writes two open suits, and the test gives the player both pieces of the first alone. It
 * then sends the command twice and looks at the result in the stored state and in the suit report.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Codex;

/// <summary>"set_suit_is_watch_CG" stores the watched story of a suit she holds whole, and "get_suit_data" reports it.</summary>
public sealed class SuitWatchCGTests : ServerTest
{
    internal override ServerOptions Options()
    {
        File.WriteAllText(Path.Combine(TablesFolder, "Set.csv"),
            "suits\r\nset_id,set_name,part1,part2,set_open,note\r\n8000001,Lace,1010001,1020001,1,x\r\n8000002,Shoes,1010002,1030001,1,x\r\n");
        return base.Options();
    }

    [Theory]
    [InlineData("8000001", ResultCodes.Ok, 1)]
    [InlineData("8000002", ResultCodes.InvalidField, 0)]
    [InlineData("9999999", ResultCodes.InvalidField, 0)]
    public async Task Only_a_story_of_a_whole_suit_is_stored_and_once(string suit, int result, int stored)
    {
        await Client.AsNewPlayer("wren001");
        EditPlayer(state =>
        {
            // With the starting clothes gone, 8000002 has no piece and must be refused; 9999999 is
            // not in the table at all.
            state.Clothes.Clear();
            state.Clothes[1010001] = new OwnedCloth { Num = 1 };
            state.Clothes[1020001] = new OwnedCloth { Num = 1 };
        });

        // The repeat gets the same result as the first call, and the count of 1 below shows that
        // it adds no second entry.
        for (int i = 0; i < 2; i++)
            Assert.Equal(result, (await Client.Game("set_suit_is_watch_CG", new JsonObject { ["suit_id"] = suit })).Result);

        List<int> watched = [];
        EditPlayer(state => watched = state.SuitStoriesWatched.ToList());
        Assert.Equal(stored, watched.Count);
        var data = await Client.Game("get_suit_data");
        Assert.Equal(stored, data.Data["8000001"]!["is_watch_CG"]!.GetValue<int>());
        Assert.Equal(0, data.Data["8000002"]!["is_watch_CG"]!.GetValue<int>());
    }
}
