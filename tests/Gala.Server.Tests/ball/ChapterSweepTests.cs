/*
 * Runs "chapter_sweep" against a player with known tickets, power and one saved outfit, then
 * checks both the answer and the stored state. SweeperWith must come first, since it creates the
 * player that Sweep acts for and Stored reads. The refusal tests vary one input at a time, and the
 * successful sweep checks amounts per guest against the balances set at the start.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>Sweeping a party: what it refuses, what it takes and what it credits, all stored.</summary>
public sealed class ChapterSweepTests : ServerTest
{
    private const string Party = FixtureTables.FirstChapter;

    /// <summary>
    /// The JSON round trip makes a detached snapshot, so one taken before a sweep can't change
    /// along with the state. The callback has to run before EditPlayer returns, or copy would still
    /// be null.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? copy = null;
        EditPlayer(s => copy = PlayerState.FromJson(PlayerState.CurrentVersion, s.ToJson()));
        return copy!;
    }

    /// <summary>
    /// Only slot 3 is filled, which is why "3" names a saved outfit in these tests and "4" does
    /// not.
    /// </summary>
    private async Task SweeperWith(int tickets, int power)
    {
        await Client.AsNewPlayer("sweep01");
        EditPlayer(s =>
        {
            s.Currencies["money_sweep"] = tickets;
            s.Currencies["power"] = power;
            s.SavedDresses[3] = new SavedDress { Name = "Lace", ClothList = [FixtureTables.ThemedDress] };
        });
    }

    private Task<Answer> Sweep(string dress, string chapter = Party) => Client.Game("chapter_sweep", new JsonObject
    {
        ["chapter_id"] = chapter, ["dress_num"] = dress, ["current_time"] = "",
    });

    /// <summary>
    /// Each row breaks one rule. The party has two guests, so 1 ticket is one short; 4 power is
    /// below the party's cost. A slot that is no number ("x") gets the same code as an empty slot
    /// ("4"), while a blank one has a code of its own.
    /// </summary>
    [Theory]
    [InlineData(1, 50, "3", ResultCodes.SweepTicketsShort)]
    [InlineData(2, 4, "3", ResultCodes.SweepPowerShort)]
    [InlineData(2, 50, "4", ResultCodes.SweepOutfitUnknown)]
    [InlineData(2, 50, "x", ResultCodes.SweepOutfitUnknown)]
    [InlineData(2, 50, "", ResultCodes.SweepNoOutfit)]
    public async Task A_refusal_says_why_and_takes_nothing(int tickets, int power, string dress, int code)
    {
        await SweeperWith(tickets, power);
        var before = Stored();

        var answer = await Sweep(dress);

        Assert.Equal(code, answer.Result);
        var after = Stored();
        Assert.Equal((tickets, power, before.Exp), (after.Currency("money_sweep"), after.Currency("power"), after.Exp));
        // No guest entry may appear, so a refusal credits no favour either.
        Assert.Empty(after.Npcs);
    }

    [Fact]
    public async Task An_unknown_party_is_refused()
    {
        // Tickets and power are ample here, so the refusal can only come from the chapter id.
        await SweeperWith(9, 50);
        Assert.Equal(ResultCodes.InvalidField, (await Sweep("3", "3999999")).Result);
    }

    [Fact]
    public async Task A_party_sweep_takes_a_ticket_per_guest_and_its_power_and_credits_favour_hearts_and_experience()
    {
        await SweeperWith(5, 20);
        // Hearts are read before the sweep because the check below is on the gain, not on a fixed
        // total.
        int hearts = Stored().Currency("heart");

        var answer = await Sweep("3");

        Assert.Equal(0, answer.Result);
        var section = answer.Data["base"]!.AsObject();
        Assert.Equal(["4000001", "4000040"], section["npc_award"]!.AsObject().Select(p => p.Key));
        var first = section["npc_award"]!["4000001"]!;
        Assert.Equal(5, first["favor"]!.GetValue<int>());
        Assert.Equal(5, first["favor_result"]!["current_exp"]!.GetValue<int>());
        Assert.Equal(20, section["exp"]!["exp"]!.GetValue<int>());
        Assert.Empty(answer.Data["extras"]!.AsArray());
        var stored = Stored();
        // Two guests cost two tickets, 5 - 2 = 3, and bring one heart each. Power drops once by
        // the party's cost, not once per guest.
        Assert.Equal((3, 20 - FixtureTables.FirstCost, 20, hearts + 2),
            (stored.Currency("money_sweep"), stored.Currency("power"), stored.Exp, stored.Currency("heart")));
        Assert.Equal(5, stored.Npcs["4000040"].Favor);
    }

    [Fact]
    public async Task The_worn_outfit_sweeps_too()
    {
        // The setup saves nothing under slot 0, yet "0" is accepted: it selects the outfit being
        // worn.
        await SweeperWith(5, 20);
        Assert.Equal(0, (await Sweep("0")).Result);
    }
}
