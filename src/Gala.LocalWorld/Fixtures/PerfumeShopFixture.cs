using System.Globalization;
using Gala.Client.Business;
using Gala.Server.Net;

namespace Gala.LocalWorld.Fixtures;

/// <summary>
/// The perfume shop opened for the fixture player of its development scenes: the quests that open it handed in
/// (the first one's goal, serving clothing customers, cannot be played yet) at the shops' level, and a few of
/// each incense of the sample world and of the perfume materials, so that the reception, the incense house, a
/// settlement and the fragrance room can be shown. The shop button's pop-up, which shows from the shops' level
/// on, is shown for that player too.
/// </summary>
public static class PerfumeShopFixture
{
    public const int Level = 15;
    private static readonly int[] UnlockQuests = [2050001, 2050002];
    private static readonly int[] Incenses = [2000101, 2000102, 2000103, 2000104, 2000105];
    private const int EachHeld = 3;
    private static readonly (int Material, int Held)[] PerfumeMaterials = [(2000001, 12), (2000002, 4), (2000003, 3), (2000006, 2)];

    public static void Open(LocalServerAccess server, string uid)
    {
        server(long.Parse(uid, CultureInfo.InvariantCulture), state =>
        {
            state.Level = Math.Max(state.Level, Level);
            foreach (int quest in UnlockQuests) if (!state.CompletedTasks.Contains(quest)) state.CompletedTasks.Add(quest);
            foreach (int incense in Incenses) state.Materials[incense.ToString(CultureInfo.InvariantCulture)] = EachHeld;
            foreach (var (material, held) in PerfumeMaterials) state.Materials[material.ToString(CultureInfo.InvariantCulture)] = held;
        });
    }

    /// <summary>An edit of one player's stored state on the run's server.</summary>
    public delegate bool LocalServerAccess(long account, Action<PlayerState> change);

    public static bool Wants(string? scene) => scene is not null && (KaufhausDevScenes.OpensPerfume(scene) || scene == KaufhausDevScenes.Enter);
}
