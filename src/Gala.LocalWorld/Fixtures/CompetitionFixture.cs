using System.Globalization;
using Gala.Client.Foundation.Ui;
using Game.Match;

namespace Gala.LocalWorld.Fixtures;

/// <summary>
/// The competition opened for the fixture player of its scenes: a level above the competition's join level, an
/// entry of the sample world's moonlit gown, some match coins and a gauge a little past half.
/// </summary>
public static class CompetitionFixture
{
    public const int Level = 9, MatchCoins = 120, Push = 60;
    public const string EntryName = "Moonlit Waltz";
    public static readonly int[] Entry = [1000002, 1000003, 1000004, 1000005];

    public static void Open(PerfumeShopFixture.LocalServerAccess server, string uid)
    {
        server(long.Parse(uid, CultureInfo.InvariantCulture), state =>
        {
            state.Level = Math.Max(state.Level, Level);
            state.Competition = new Gala.Server.Net.CompetitionDress { Name = EntryName, ClothList = [.. Entry] };
            state.Currencies["money_competition"] = MatchCoins;
            state.CompetitionPush = Push;
        });
    }

    public static bool Wants(string? scene) => scene is ScenceName.SNMatch or MatchDevScene.Name || MatchStoreDevScene.All.Contains(scene);
}
