using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>Clears one red-dot flag ("push_field"); a field the hub does not know is refused.</summary>
public sealed class SetPushHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["set_push"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string field = context.Text("push_field") ?? "";
        if (!GetPushHandler.Keys.Contains(field)) return Reply.Refuse(ResultCodes.InvalidField, $"no red dot \"{field}\"");
        var state = context.LoadPlayer();
        state.Push.Remove(field);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
