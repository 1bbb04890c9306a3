using Gala.Client.Data.Parties;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>Small dialogue trees written by a test and put into the tree store.</summary>
public static class FixtureTrees
{
    public static Trees Node(string id, string word, int jump, string direct = "-1", string? back = "bg_ballroom",
        string leftName = "主角", string leftStand = "主角", string rightName = "Isolde Fairweather", string rightStand = "4000040") =>
        new()
        {
            Word_Id = id, Word = word, Jump_Type = jump, Direct_id = direct, Back = back,
            Left_NPC_Name = leftName, Left_NPC_Stand = leftStand, Left_NPC_Facial = "0",
            Right_NPC_Name = rightName, Right_NPC_Stand = rightStand, Right_NPC_Facial = "1",
        };

    /// <summary>A node of jump type 2 with its terms.</summary>
    public static Trees TermsNode(string id, string word, params Terms[] terms)
    {
        var node = Node(id, word, 2);
        node.Terms = terms;
        return node;
    }

    /// <summary>A node that runs a feature.</summary>
    public static Trees FeatureNode(string id, string word, int jump, string feature, string? x, string? y = null, string direct = "-1")
    {
        var node = Node(id, word, jump, direct);
        (node.Features, node.Features_Par_X, node.Features_Par_Y) = (feature, x, y);
        return node;
    }

    public static Terms Term(string reach, string goal, string x = "", string y = "") =>
        new() { Terms_Reach = reach, Terms_Goal = goal, Terms_Par_X = x, Terms_Par_Y = y };

    /// <summary>A tree of the nodes, the first one first, put into the tree store.</summary>
    public static DialogTreeModle Fixture(string id, params Trees[] nodes)
    {
        var tree = new DialogTreeModle(id) { First_id = nodes[0].Word_Id };
        foreach (var node in nodes) tree.trees_Dic[node.Word_Id!] = node;
        ModleJson<DialogTreeModle>.InitParty().item[id] = tree;
        return tree;
    }
}
