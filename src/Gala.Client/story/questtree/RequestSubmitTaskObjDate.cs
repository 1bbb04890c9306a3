namespace Gala.Client.Story.Questtree;

/// <summary>The request of "hand_in_item_to_quest_tree": the condition whose items are handed in.</summary>
public sealed class RequestSubmitTaskObjDate
{
    public string uid = "";
    public string condition_id = "";
}
