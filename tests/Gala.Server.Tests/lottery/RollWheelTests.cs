using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Lottery;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Lottery;

/// <summary>
/// "roll_wheel" on the sample world's Festival Wheel in its season: the free draw is a single draw once a day;
/// a free multiple draw is refused and leaves her wheel and her diamonds as they were.
/// </summary>
public sealed class RollWheelTests : ServerTest
{
    private const string Wheel = "wheel_type_normal";
    // Five lattices for 120 diamonds, at 80 % while the season's sale runs.
    private const int MultiPrice = 96;

    internal override ServerOptions Options()
    {
        foreach (string table in new[] { "Wheel.csv", "WheelGift.csv" })
            File.Copy(Path.Combine(Gala.LocalWorld.RepoFiles.Content, "tables", table), Path.Combine(TablesFolder, table), overwrite: true);
        return base.Options();
    }

    private PlayerState Stored => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    private Task<Answer> Roll(int lattices, int free) => Client.Game("roll_wheel", new JsonObject
    {
        ["type"] = Wheel,
        ["time"] = lattices.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["is_free_chance"] = free.ToString(System.Globalization.CultureInfo.InvariantCulture),
    });

    private int Won => Stored.Wheels.TryGetValue(Wheel, out var progress) ? progress.Count : 0;

    [Fact]
    public async Task The_free_draw_is_one_single_draw_a_day_and_a_free_multiple_draw_is_refused()
    {
        Time.Advance(new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero) - Time.GetUtcNow());
        await Client.AsNewPlayer("wheel01");
        int diamonds = Stored.Currency("diamond");

        var multi = await Roll(5, free: 1);
        Assert.Equal(WheelRules.NoFreeDraw, multi.Result);
        Assert.Equal((diamonds, 0), (Stored.Currency("diamond"), Won));

        Assert.Equal(0, (await Roll(1, free: 1)).Result);
        Assert.Equal((diamonds, 1), (Stored.Currency("diamond"), Won));
        Assert.Equal(WheelRules.NoFreeDraw, (await Roll(1, free: 1)).Result);
        Assert.Equal(WheelRules.NoFreeDraw, (await Roll(5, free: 1)).Result);

        // Paid, the multiple draw wins its five lattices for its price.
        Assert.Equal(0, (await Roll(5, free: 0)).Result);
        Assert.Equal((diamonds - MultiPrice, 6), (Stored.Currency("diamond"), Won));
    }
}
