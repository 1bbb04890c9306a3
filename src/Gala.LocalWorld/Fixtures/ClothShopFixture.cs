using System.Globalization;
using Gala.Client.Business;

namespace Gala.LocalWorld.Fixtures;

/// <summary>
/// The fixture player of the clothing shop's scenes taken to the level that opens the player-run shops, where a
/// new player's first chapter ends, so that her reception, editor, settlement and ranking show customers and
/// sales rather than the refusal of a player below it; and named as the prologue she skipped would have named her,
/// so that her rows in the sales ranking show a name beside her portrait.
/// </summary>
public static class ClothShopFixture
{
    public const int Level = 6;
    public const string Nickname = "Mira";

    public static void Open(PerfumeShopFixture.LocalServerAccess server, string uid) =>
        server(long.Parse(uid, CultureInfo.InvariantCulture), state =>
        {
            state.Level = Math.Max(state.Level, Level);
            if (state.Nickname.Length == 0) state.Nickname = Nickname;
        });

    public static bool Wants(string? scene) => scene is not null && !KaufhausDevScenes.OpensPerfume(scene)
        && scene != KaufhausDevScenes.Enter && KaufhausDevScenes.All().Any(s => s.Name == scene);
}
