namespace Gala.Client.Story.Tasks;

/// <summary>A favour prerequisite of a task: the NPC and the favour level she must have reached.</summary>
public class TaskBeforeNpcFavor
{
    public string npcID = "";
    public string npcFavor = "";
}
