/*
 * Sends the ball commands with amounts and ids that honest play would not produce, and checks both
 * the refusal code and that the stored player is unchanged. A table of claims drives one test,
 * which enters the ball first when the row asks for it and compares the state before and after as
 * JSON. The other tests cover the accepted side: the largest amounts the dialogues give, one
 * settlement per ball, and sums that stop at the largest int.
 */
using System.Text.Json.Nodes;
using Gala.Server.Ball;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>
/// What the ball's commands believe of a client: amounts only while a ball is under way and within what its
/// dialogue trees give, NPCs the tables know, a settlement only of the ball she entered; a refusal stores nothing.
/// </summary>
public sealed class BallClaimTests : ServerTest
{
    private const string First = FixtureTables.FirstChapter, Aurelien = "4000001";

    /// <summary>
    /// The whole state as text, so that comparing two strings catches a change in any serialized
    /// field, not just in the one a command is about.
    /// </summary>
    private string StoredJson()
    {
        string? json = null;
        EditPlayer(s => json = s.ToJson());
        return json!;
    }

    /// <summary>
    /// Goes through JSON to make a separate object, so what a test holds stays as it was when read,
    /// whatever later commands store.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? copy = null;
        EditPlayer(s => copy = PlayerState.FromJson(PlayerState.CurrentVersion, s.ToJson()));
        return copy!;
    }

    /// <summary>
    /// Enters by the real command rather than by editing the state, so the claims meet a ball as
    /// the server itself sets it up.
    /// </summary>
    private async Task EnterTheBall() =>
        Assert.Equal(0, (await Client.Game("enter_chapter", new JsonObject { ["chapter_id"] = First, ["cloth_id_list"] = new JsonArray() })).Result);

    /// <summary>
    /// Amount rows lie just past the limit where they can: one more than the trees' coins,
    /// diamonds, charge or favour. The first rows send modest amounts without a ball, so only the
    /// missing ball can refuse them. The set_first_meet rows expect NpcUnknown although no ball is
    /// under way, so that command judges the NPC and asks for no ball. The id of 100,000 digits
    /// must get the same plain refusal.
    /// </summary>
    public static TheoryData<bool, string, string, int> Claims => new()
    {
        // at the ball, command, body, refusal
        { false, "change_coin", """{"num":50}""", ResultCodes.NoChapterUnderWay },
        { false, "change_money_duel", """{"num":10}""", ResultCodes.NoChapterUnderWay },
        { false, "change_npc_favor", """{"npc_id":"4000001","num":2}""", ResultCodes.NoChapterUnderWay },
        { false, "leave_chapter", $$"""{"chapter_id":"{{First}}"}""", ResultCodes.NoChapterUnderWay },
        { true, "leave_chapter", """{"chapter_id":"3000102"}""", ResultCodes.NoChapterUnderWay },   // another ball than hers
        { true, "change_coin", $$"""{"num":{{FixtureTables.TreeCoins + 1}}}""", ResultCodes.BeyondDialogue },
        { true, "change_coin", """{"num":-1}""", ResultCodes.BeyondDialogue },                        // no dialogue takes coins
        { true, "change_money_duel", $$"""{"num":{{FixtureTables.TreeDiamonds + 1}}}""", ResultCodes.BeyondDialogue },
        { true, "change_money_duel", $$"""{"num":-{{FixtureTables.TreeCharge + 1}}}""", ResultCodes.BeyondDialogue },
        { true, "change_money_duel", """{"num":1000}""", ResultCodes.BeyondDialogue },
        { true, "change_npc_favor", $$"""{"npc_id":"4000001","num":{{FixtureTables.TreeFavour + 1}}}""", ResultCodes.BeyondDialogue },
        { true, "change_npc_favor", """{"npc_id":"4000001","num":2000000000}""", ResultCodes.BeyondDialogue },
        { true, "change_npc_favor", """{"npc_id":"4000001","num":-3}""", ResultCodes.BeyondDialogue },
        { true, "change_npc_favor", """{"npc_id":"abc","num":1}""", ResultCodes.NpcUnknown },
        { true, "change_npc_favor", """{"npc_id":"-1","num":1}""", ResultCodes.NpcUnknown },
        { false, "set_first_meet", """{"npc_id":"abc"}""", ResultCodes.NpcUnknown },
        { false, "set_first_meet", """{"npc_id":"-1"}""", ResultCodes.NpcUnknown },
        { false, "set_first_meet", $$"""{"npc_id":"{{new string('7', 100_000)}}"}""", ResultCodes.NpcUnknown },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public async Task A_claim_no_play_makes_is_refused_with_its_own_code_and_stores_nothing(bool atTheBall, string command, string body, int refusal)
    {
        await Client.AsNewPlayer("cora001");
        if (atTheBall) await EnterTheBall();
        // Taken after entering, or the stored ball itself would show up as a difference.
        string before = StoredJson();

        var answer = await Client.Game(command, JsonNode.Parse(body)!.AsObject());

        Assert.Equal(refusal, answer.Result);
        Assert.Equal(before, StoredJson());
    }

    [Fact]
    public async Task At_the_ball_the_most_its_dialogues_give_is_paid_and_the_ball_entered_is_settled()
    {
        await Client.AsNewPlayer("cora002");
        await EnterTheBall();
        // Both balances are read after entering the ball, so the comparison below holds just what
        // the three commands add. Favour needs no such figure, since it starts from nothing for a
        // new player.
        int coins = Stored().Currency("coin"), diamonds = Stored().Currency("diamond");

        Assert.Equal(0, (await Client.Game("change_coin", new JsonObject { ["num"] = FixtureTables.TreeCoins })).Result);
        Assert.Equal(0, (await Client.Game("change_money_duel", new JsonObject { ["num"] = FixtureTables.TreeDiamonds })).Result);
        Assert.Equal(0, (await Client.Game("change_npc_favor", new JsonObject { ["npc_id"] = Aurelien, ["num"] = FixtureTables.TreeFavour })).Result);
        var at = Stored();
        Assert.Equal((coins + FixtureTables.TreeCoins, diamonds + FixtureTables.TreeDiamonds, FixtureTables.TreeFavour),
            (at.Currency("coin"), at.Currency("diamond"), at.Npcs[Aurelien].Favor));

        var left = await Client.Game("leave_chapter", new JsonObject { ["chapter_id"] = First });
        Assert.Equal(0, left.Result);
        Assert.Null(Stored().Chapter);
        // Once left, a second settlement of the same ball pays nothing more.
        Assert.Equal(ResultCodes.NoChapterUnderWay, (await Client.Game("leave_chapter", new JsonObject { ["chapter_id"] = First })).Result);
    }

    [Fact]
    public async Task A_task_counter_holds_at_the_largest_number_rather_than_wrapping()
    {
        await Client.AsNewPlayer("cora003");
        // Two times 2,000,000,000 is 4,000,000,000, beyond the int limit of 2,147,483,647. Plain
        // int addition would wrap to -294,967,296.
        for (int i = 0; i < 2; i++)
            Assert.Equal(0, (await Client.Game("task_counter", new JsonObject { ["counter_id"] = 7, ["num"] = "2000000000" })).Result);

        Assert.Equal(int.MaxValue, Stored().TaskCounters["7"]);
    }

    [Theory]
    [InlineData(int.MaxValue - 1, 5)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Favour_added_to_a_large_stored_amount_holds_at_the_largest_number(int stored, int gain)
    {
        // Calls the rule directly, because change_npc_favor refuses gains this large before they
        // could be added. In the first case 2,147,483,646 plus 5 would wrap to a negative number.
        // Only the total is checked, not the level the gain leads to.
        var relation = new NpcRelation { Favor = stored, CurrentExp = 0, LevelUpExp = 30 };

        BallRules.Gain(relation, gain);

        Assert.Equal(int.MaxValue, relation.Favor);
    }
}
