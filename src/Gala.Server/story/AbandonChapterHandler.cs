using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>Gives up the chapter left unfinished; with none there is nothing to give up, which is no error.</summary>
public sealed class AbandonChapterHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["abandon_chapter"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (state.Chapter is null) return Reply.Ok();
        state.Chapter = null;
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
