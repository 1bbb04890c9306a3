using Gala.Client.Data.Parties;

namespace Gala.Client.Ball;

/// <summary>The general trees an NPC earned in this ball, handed out first in, first out, each once.</summary>
public class NpcGenDialog : NpcDialog
{
    public List<DialogTreeModle?> specialTrees = [];

    public NpcGenDialog(string id) : base(id) { }

    /// <summary>The NPC's id.</summary>
    public string NpcId => ID;

    public int GenDialogNum => specialTrees.Count;

    public void AddGenDialog(DialogTreeModle? tree) => specialTrees.Add(tree);

    /// <summary>Takes out the first tree; false and null when none is held.</summary>
    public bool GetTreesObject(out DialogTreeModle? tree)
    {
        if (specialTrees.Count == 0)
        {
            tree = null;
            return false;
        }
        tree = specialTrees[0];
        specialTrees.RemoveAt(0);
        return true;
    }

    public void RevomeDialog() => specialTrees.Clear();
}
