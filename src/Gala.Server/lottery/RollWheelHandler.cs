/*
 * Every refusal comes before the first spin, so a refused request draws and credits nothing. The
 * wheel, its closing time and the lattice count are checked before the player is loaded. Then the
 * free draw or the price is settled, WheelRules.Spin runs once per lattice on her stored progress,
 * and one save covers it all.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>
/// A draw of a wheel: a due free single draw, or the price of the draw method whose lattice count the body
/// names; the lattices are won on the server, credited, and replaced, and the wins go to the draw record.
/// </summary>
public sealed class RollWheelHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["roll_wheel"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (WheelRules.Row(context.Tables, context.Text("type")) is not { } row) return Reply.Refuse(WheelRules.NotOpen, "No such wheel.");
        var now = context.Time.GetUtcNow();
        if (WheelRules.IsClosed(row, context.Time, now)) return Reply.Refuse(WheelRules.Closed, "The wheel has closed.");
        int times = int.TryParse(context.Text("time"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int t) ? t : 0;
        var method = times == row.Single.Draws ? row.Single : times == row.Multi.Draws ? row.Multi : null;
        if (method is null) return Reply.Refuse(ResultCodes.InvalidField, "No draw of that many lattices.");
        var state = context.LoadPlayer();
        var progress = WheelRules.Progress(state, row);
        if (context.Text("is_free_chance") == "1")
        {
            if (method != row.Single || !WheelRules.FreeDue(row, progress, now)) return Reply.Refuse(WheelRules.NoFreeDraw, "No free draw is due.");
            // The next period runs from this draw, not from when it fell due, so unused free draws
            // do not pile up.
            progress.NextFreeAt = now.ToUnixTimeSeconds() + row.FreePeriod;
        }
        else
        {
            // One price covers all the method's lattices: 45 at a sale of 85 costs 3825 / 100, so
            // 38.
            int price = WheelRules.Price(method, context.Time, now);
            if (!LotteryRules.CanPay(state, method.Currency, 0, price)) return Reply.Refuse(WheelRules.Shortage(method.Currency), $"Not enough {method.Currency}.");
            LotteryRules.Pay(state, method.Currency, 0, price);
        }
        var gifts = new JsonArray();
        var wins = new List<WheelWin>();
        for (int i = 0; i < method.Draws; i++)
        {
            // Spin changes the wheel at once, so a later pass can win the replacement and the same
            // index can come up twice.
            var (index, won, change) = WheelRules.Spin(context.Random, row, progress);
            LotteryRules.Credit(state, context.Tables, won.Type, won.Id, won.Num, now);
            // The key must keep the "type:id" form that WheelRules.AlreadyHave looks up.
            if (won.Rare && !progress.RareWon.Contains(won.Type + ":" + won.Id.ToString(CultureInfo.InvariantCulture)))
                progress.RareWon.Add(won.Type + ":" + won.Id.ToString(CultureInfo.InvariantCulture));
            progress.Count++;
            WheelRules.AddPoints(row, progress);
            wins.Add(new WheelWin(state.Nickname, won.Type, won.Id, won.Num));
            gifts.Add(new JsonObject { ["index"] = index, ["gift"] = WheelRules.Prize(won, "rare"), ["change"] = WheelRules.Prize(change, "is_rare") });
        }
        context.SavePlayer(state);
        // Recorded only after the save, so a save that throws leaves no win in the shared record.
        context.WheelWins.Add(row.Type, wins);
        return Reply.Ok(new JsonObject
        {
            ["count"] = progress.Count,
            ["points"] = progress.Points,
            ["currency"] = LotteryRules.Held(state, row.Single.Currency, 0),
            ["next_free_time"] = WheelRules.FreeTime(row, progress, context.Time, now),
            ["gift"] = gifts,
        });
    }
}
