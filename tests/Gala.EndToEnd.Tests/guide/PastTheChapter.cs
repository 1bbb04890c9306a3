using Gala.Client.Net;
using Gala.LocalWorld.Play;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>The first chapter's tasks before the debut handed in on the server, once she has an account.</summary>
public sealed class PastTheChapter(Gala.Server.Hosting.LocalServer server) : RoadStep
{
    public override string Name => "the first chapter handed in up to its debut";

    public override bool Act(Road road) =>
        UserPlayer.Instance.uid.Length > 0 && server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.CompletedTasks.AddRange(FirstChapter.BeforeDebut));
}
