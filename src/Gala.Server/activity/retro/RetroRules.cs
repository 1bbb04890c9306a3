using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Activity.Retro;

/// <summary>
/// The one rule of a retro's progress: her recharge is the sum of the prices of her settled purchases inside the
/// retro's window; box n is claimable once that sum reaches its threshold and she has not claimed it.
/// </summary>
public static class RetroRules
{
    public static decimal Recharged(PlayerState state, RetroGroup group, TimeProvider time) =>
        state.Recharges.Where(r => group.Counts(r.At, time)).Sum(r => r.Amount);

    public static IReadOnlyList<int> Got(PlayerState state, RetroGroup group) =>
        state.RetroBoxesGot.GetValueOrDefault(group.Id) is { } got ? [.. got.Order()] : [];

    public static bool Reached(RetroGroup group, int box, decimal recharged) =>
        box >= 1 && box <= group.Boxes.Count && recharged >= group.Boxes[box - 1].Threshold;

    public static IReadOnlyList<int> Claimable(PlayerState state, RetroGroup group, TimeProvider time)
    {
        decimal recharged = Recharged(state, group, time);
        var got = Got(state, group);
        return [.. Enumerable.Range(1, group.Boxes.Count).Where(n => Reached(group, n, recharged) && !got.Contains(n))];
    }

    public static RetroGroup? Group(GameTables tables, string? retroId) =>
        int.TryParse(retroId, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int id)
            ? tables.Retros.Groups.GetValueOrDefault(id) : null;
}
