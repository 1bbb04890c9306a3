namespace Gala.Client.Story.Questbook;

/// <summary>The request of the completed-task, quest-book and quest-tree commands: only the player's uid.</summary>
public class PlayerID
{
    public string uid = "";
}
