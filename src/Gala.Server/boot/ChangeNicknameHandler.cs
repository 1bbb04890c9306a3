using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Boot;

/// <summary>The name a new player chooses in the prologue. Blocked words are the client's check.</summary>
public sealed class ChangeNicknameHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["change_nickname"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string? name = context.Text("text");
        if (!AccountRules.IsValidNickname(name))
            return Reply.Refuse(ResultCodes.InvalidField, $"A nickname has 1 to {AccountRules.MaxNicknameLength} characters.");
        var state = context.LoadPlayer();
        state.Nickname = name!.Trim();
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["nickname"] = state.Nickname });
    }
}
