namespace Gala.Client.Ball;

/// <summary>A dialogue holder kept on one NPC of the party.</summary>
public class NpcDialog
{
    public string id;

    public NpcDialog(string id) => this.id = id;

    /// <summary>The NPC's id.</summary>
    public string ID => id;
}
