/*
 * Checks the text in full before the player is loaded, then stores it unchanged, without trimming,
 * and replies with the same string.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>Stores the player's self-introduction and answers it back. Blocked words are the client's check.</summary>
public sealed class ChangeSelfIntroductionHandler : CommandHandler
{
    public const int MaxLength = 200;

    public override IReadOnlyList<string> Commands => ["change_self_introduction"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string? text = context.Text("text");
        // Only '\n' is let through among control characters: "a\nb" passes, while a tab or
        // "a\r\nb" is refused. An empty text passes too and replaces the old introduction.
        if (text is null || text.Any(c => char.IsControl(c) && c != '\n'))
            return Reply.Refuse(ResultCodes.InvalidField, "An introduction is one text of letters and lines.");
        // Length counts UTF-16 units, so an emoji written as a surrogate pair uses 2 of the 200.
        if (text.Length > MaxLength) return Reply.Refuse(ResultCodes.TextTooLong, $"An introduction has up to {MaxLength} characters.");
        var state = context.LoadPlayer();
        state.SelfIntroduction = text;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["text"] = text });
    }
}
