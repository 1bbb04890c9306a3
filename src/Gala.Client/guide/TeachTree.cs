namespace Gala.Client.Guide;

/// <summary>One line of a talk read from a tree file; a missing key leaves its field null.</summary>
public sealed class TeachTree
{
    public string? wordID, treePlace, word, jumpType, npcFacial, npcName, npcImage, directID;
    /// <summary>The speaker stands on the left: the line has no "right_NPC_Name" key.</summary>
    public bool isleft;
    public string? background;
}
