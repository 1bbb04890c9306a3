/*
 * Names a task by task_id and task_type together, with the uid set by the filled constructor.
 */
namespace Game.Sockets;

/// <summary>Accepting, submitting or deleting a task.</summary>
public class SubmitMode : SerializeMode
{
    public int task_id;
    public int task_type;

    public SubmitMode() { }

    public SubmitMode(int task_id, int task_type)
    {
        Set();
        this.task_id = task_id;
        this.task_type = task_type;
    }
}
