/*
 * Answers with the loaded player's blueprint counts and saves nothing.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Workshop;

/// <summary>The blueprints the player holds, by cloth id: {"get_blueprint": {cloth: {"num": held}}}.</summary>
public sealed class BlueprintHandler : CommandHandler
{
    public const string Command = "get_blueprint";

    public override IReadOnlyList<string> Commands => [Command];

    public override Reply Handle(CommandContext context)
    {
        var held = new JsonObject();
        // Keys are compared as text, so "10" comes before "9"; sorting keeps the reply's order
        // independent of the dictionary's.
        foreach (var (cloth, num) in context.LoadPlayer().Blueprints.OrderBy(b => b.Key, StringComparer.Ordinal))
            held[cloth] = new JsonObject { ["num"] = num };
        return Reply.Ok(new JsonObject { [Command] = held });
    }
}
