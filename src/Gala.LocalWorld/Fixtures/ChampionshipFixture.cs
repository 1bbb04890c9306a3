using System.Globalization;
using Gala.Client.Championship;
using Gala.Client.Foundation.Ui;
using Gala.Server.Net;

namespace Gala.LocalWorld.Fixtures;

/// <summary>
/// The championship opened for the fixture player of its scenes: the level that opens it, since the server
/// answers the season, the arena and the dress change only from that level on, and a defence outfit of the
/// sample world's moonlit pieces, hers, which the menu's doll and the dress change show. A new player wears
/// nothing, so without it her defence doll stands undressed.
/// </summary>
public static class ChampionshipFixture
{
    /// <summary>The shipped variable table's "Championship_open_lv".</summary>
    public const int Level = 10;

    /// <summary>The posture a new player wears ("body_init_id").</summary>
    public const int Body = 1005062;

    /// <summary>The moonlit chignon, the natural face, the waltz gown, the slippers and the pendant.</summary>
    public static readonly int[] Defence = [1000002, 1000026, 1000003, 1000004, 1000005];

    public static void Open(PerfumeShopFixture.LocalServerAccess server, string uid) =>
        server(long.Parse(uid, CultureInfo.InvariantCulture), state =>
        {
            state.Level = Math.Max(state.Level, Level);
            foreach (int id in Defence) state.Clothes.TryAdd(id, new OwnedCloth { Num = 1, ObtainedAt = state.CreatedAt });
            state.ArenaDress = new Outfit { IdiosomaId = Body, ClothList = [.. Defence] };
        });

    public static bool Wants(string? scene) =>
        scene is ScenceName.SNChampionship or ChampionshipArenaDevScene.Name or DressChangeDevScene.Name or DressChangeDollDevScene.Name
        || ChampionshipDevScene.All.Contains(scene) || ArenaListsDevScene.All.Contains(scene) || ChallengerDevScene.All.Contains(scene);
}
