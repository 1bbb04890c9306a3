using Gala.Server.Hosting;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>Her Tutoring House opened as the businesses open it, by the quest that unlocks it handed in; education answers only then.</summary>
internal static class TutoringHouse
{
    public const int Quest = 2050003;

    public static long Open(LocalServer server, long uid)
    {
        Assert.True(server.EditPlayer(uid, s => { if (!s.CompletedTasks.Contains(Quest)) s.CompletedTasks.Add(Quest); }));
        return uid;
    }
}
