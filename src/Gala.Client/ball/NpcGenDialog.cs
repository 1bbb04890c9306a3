using Gala.Client.Data.Parties;

namespace Gala.Client.Ball;

/// <summary>An NPC's queue of intelligence dialogues, played first in, first out.</summary>
public class NpcGenDialog
{
    private readonly Queue<DialogTreeModle?> trees = new();

    public NpcGenDialog(string id) => NpcId = id;

    public string NpcId { get; }

    public int GenDialogNum => trees.Count;

    public void AddGenDialog(DialogTreeModle? tree) => trees.Enqueue(tree);

    /// <summary>Takes out the first tree; false and null when the queue is empty.</summary>
    public bool GetTreesObject(out DialogTreeModle? tree) => trees.TryDequeue(out tree);

    public void RevomeDialog() => trees.Clear();
}
