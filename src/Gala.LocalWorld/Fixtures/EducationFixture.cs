using System.Globalization;
using Gala.Client.Education;

namespace Gala.LocalWorld.Fixtures;

/// <summary>
/// Her Tutoring House opened for the fixture player of the education screen's development scenes: the quest
/// that opens it handed in, as the businesses' chapter end hands it in, since the education commands answer
/// only a player whose house is open.
/// </summary>
public static class EducationFixture
{
    public const int UnlockQuest = 2050003;

    public static void Open(PerfumeShopFixture.LocalServerAccess server, string uid) =>
        server(long.Parse(uid, CultureInfo.InvariantCulture), state =>
        {
            if (!state.CompletedTasks.Contains(UnlockQuest)) state.CompletedTasks.Add(UnlockQuest);
        });

    public static bool Wants(string? scene) => scene is not null && EducationDevScene.Names.Contains(scene);
}
