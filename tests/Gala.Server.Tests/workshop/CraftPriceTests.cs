/*
 * Runs recolouring, restyling and blueprint making against one shared recipe of 500 coins and two
 * threads. Options writes the three recipe tables before it hands over the server options. Craft
 * shapes the request for each command, and Cases pairs every command with the exact price, one
 * coin short and one thread short. The tests set the stored player directly, craft, and read back
 * coins, threads and the count of the target cloth.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Tests.Support;
using Gala.Server.Workshop;

namespace Gala.Server.Tests.Workshop;

/// <summary>Recolouring, restyling and making from a blueprint take exactly their recipe: the exact price goes through, one short does not.</summary>
public sealed class CraftPriceTests : ServerTest
{
    private const int Source = 1010001, Target = 1010002, Coins = 500, Threads = 2;

    /// <summary>
    /// Recipe builds each table from a column prefix and an optional group column. With color_item
    /// and color_team the columns are cloth_id, coin, color_item1, color_item1_num and color_team,
    /// and the first row is 1010001,500,5000001,2,1. Blueprints pass null, which drops the last
    /// column from header and rows alike.
    /// </summary>
    internal override ServerOptions Options()
    {
        // Both hairs are variants of group 1; making or turning into the second costs 500 coins and two threads.
        string Recipe(string prefix, string? group) =>
            $"recipes\r\ncloth_id,coin,{prefix}1,{prefix}1_num{(group is null ? "" : "," + group)}\r\n"
            + $"{Source},{Coins},5000001,{Threads}{(group is null ? "" : ",1")}\r\n{Target},{Coins},5000001,{Threads}{(group is null ? "" : ",1")}\r\n";
        File.WriteAllText(Path.Combine(TablesFolder, "TransformColor.csv"), Recipe("color_item", "color_team"));
        File.WriteAllText(Path.Combine(TablesFolder, "TransformStyle.csv"), Recipe("transform_item", "transform_team"));
        File.WriteAllText(Path.Combine(TablesFolder, "Blueprint.csv"), Recipe("blueprint_item", null));
        return base.Options();
    }

    /// <summary>
    /// Making from a blueprint names only the target, while the two transformations also name the
    /// cloth that is turned into it.
    /// </summary>
    private Task<Answer> Craft(string command) => Client.Game(command, command == "dress_make"
        ? new JsonObject { ["type"] = "blueprint", ["target_cloth"] = Target.ToString() }
        : new JsonObject { ["src_cloth"] = Source.ToString(), ["target_cloth"] = Target.ToString() });

    public static TheoryData<string, int, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int, int>();
        foreach (string command in (string[])[TransformHandler.Colour, TransformHandler.Style, "dress_make"])
        {
            // Each refusal lacks one thing only, 499 coins with two threads or 500 coins with one,
            // so the expected code can have just one cause.
            cases.Add(command, Coins, Threads, 0);
            cases.Add(command, Coins - 1, Threads, WorkshopCodes.NotEnoughCoins);
            cases.Add(command, Coins, Threads - 1, WorkshopCodes.NotEnoughMaterials);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_craft_takes_exactly_its_price(string command, int coins, int threads, int result)
    {
        await Client.AsNewPlayer("wren001");
        EditPlayer(s =>
        {
            (s.Currencies["coin"], s.Materials["5000001"]) = (coins, threads);
            // The same state serves all three commands: the source cloth is there to transform,
            // the blueprint to make from. The target is removed so that its count afterwards is
            // exactly what the craft made.
            s.Clothes[Source] = new OwnedCloth { Num = 1 };
            s.Clothes.Remove(Target);
            s.Blueprints[Target.ToString()] = 1;
        });

        Assert.Equal(result, (await Craft(command)).Result);

        (int Coins, int Threads, int Made) stored = default;
        EditPlayer(s => stored = (s.Currency("coin"), s.Materials.GetValueOrDefault("5000001"), s.ClothCount(Target)));
        // Success uses up everything, leaving no coins, no threads and one target. A refusal must
        // leave the starting coins and threads and make nothing.
        Assert.Equal(result == 0 ? (0, 0, 1) : (coins, threads, 0), stored);
    }

    [Fact]
    public async Task A_piece_is_made_only_from_a_blueprint_she_holds_which_she_keeps()
    {
        await Client.AsNewPlayer("wren002");
        // Enough for two pieces, 1000 coins and 4 threads, so the first refusal can come only from
        // the missing blueprint.
        EditPlayer(s =>
        {
            (s.Currencies["coin"], s.Materials["5000001"]) = (2 * Coins, 2 * Threads);
            s.Clothes.Remove(Target);
            s.Blueprints.Remove(Target.ToString());
        });

        Assert.Equal(WorkshopCodes.NotCraftable, (await Craft("dress_make")).Result);
        (int Coins, int Threads, int Made) stored = default;
        EditPlayer(s => stored = (s.Currency("coin"), s.Materials.GetValueOrDefault("5000001"), s.ClothCount(Target)));
        Assert.Equal((2 * Coins, 2 * Threads, 0), stored);

        EditPlayer(s => s.Blueprints[Target.ToString()] = 1);
        Assert.Equal(0, (await Craft("dress_make")).Result);
        // The second make succeeds on the same single blueprint, which shows that making does not
        // use it up. Together the two spend the whole 1000 coins and 4 threads.
        Assert.Equal(0, (await Craft("dress_make")).Result);
        EditPlayer(s => stored = (s.Currency("coin"), s.Materials.GetValueOrDefault("5000001"), s.ClothCount(Target)));
        Assert.Equal((0, 0, 2), stored);
    }
}
