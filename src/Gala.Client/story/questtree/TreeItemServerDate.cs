using System.Text.Json.Nodes;
using Gala.Client.Net;

namespace Gala.Client.Story.Questtree;

/// <summary>One node's state on the map, from the "item" object of "get_quest_tree".</summary>
public record struct TreeItemServerDate(ItemState item_state)
{
    /// <summary>A node the reply does not name stays locked.</summary>
    public static TreeItemServerDate FromReply(JsonNode? entry)
    {
        if (entry is null) return new(ItemState.ItemState_Lock);
        if (ReplyText.Int(entry["status"]) == 0) return new(ItemState.ItemState_Unlock);
        return new(ReplyText.Int(entry["is_submit"]) == 0 ? ItemState.ItemState_Complete : ItemState.ItemState_Reward);
    }
}
