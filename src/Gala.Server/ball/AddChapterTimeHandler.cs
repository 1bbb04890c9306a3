using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// Gives back the time unit a walk took when it found no player rival to meet: one unit on the ball under way,
/// answered with the new total.
/// </summary>
public sealed class AddChapterTimeHandler : CommandHandler
{
    public const int GivenBack = 1;

    public override IReadOnlyList<string> Commands => ["add_chapter_time"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (state.Chapter is not { } chapter) return Reply.Refuse(ResultCodes.NoChapterUnderWay, "No ball under way.");
        chapter.PartyTime += GivenBack;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["party_time"] = chapter.PartyTime });
    }
}
