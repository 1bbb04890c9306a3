namespace Gala.Client.Story.Questtree;

/// <summary>The request of "get_quest_tree_node" and "submit_quest_tree_node".</summary>
public sealed class RequestTreeNodeDate
{
    public string uid = "";
    public string node_id = "";
}
