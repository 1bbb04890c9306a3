namespace Gala.Client.Story.Questbook;

/// <summary>The request of "get_accepted_task_list": only the player's uid.</summary>
public class UserGetTaskList
{
    public string uid = "";
}
