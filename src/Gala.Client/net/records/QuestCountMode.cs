namespace Game.Sockets;

/// <summary>Counting progress of a task counter.</summary>
public class QuestCountMode : SerializeMode
{
    public string num = "";
    public int counter_id;

    public QuestCountMode() { }

    /// <param name="id">Ignored: the uid always comes from the player state.</param>
    public QuestCountMode(string id, int task, string num)
    {
        _ = id;
        Set();
        counter_id = task;
        this.num = num;
    }
}
