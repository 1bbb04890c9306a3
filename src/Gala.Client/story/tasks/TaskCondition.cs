namespace Gala.Client.Story.Tasks;

/// <summary>One goal of a task: its text and the count needed. A goal with an empty text does not exist.</summary>
public class TaskCondition
{
    public string conditionTex = "";
    public string conditionNum = "";
}
