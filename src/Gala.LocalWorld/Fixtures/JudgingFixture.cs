using System.Globalization;
using Gala.Client.Championship.Voted;
using Gala.Client.Foundation.Ui;

namespace Gala.LocalWorld.Fixtures;

/// <summary>
/// The fixture player of the judging scenes taken above the competition's join level, as a player who may judge
/// is, so that the scene shows a pair and not the refusal of a new player.
/// </summary>
public static class JudgingFixture
{
    public const int Level = 10;

    public static void Open(PerfumeShopFixture.LocalServerAccess server, string uid) =>
        server(long.Parse(uid, CultureInfo.InvariantCulture), state => state.Level = Math.Max(state.Level, Level));

    public static bool Wants(string? scene) => scene is JudgingDevScene.Name or JudgingDevScene.VotedName or ScenceName.SNVoted;
}
