namespace Gala.Client.Ball.State;

/// <summary>One NPC of a ball left unfinished, as the server kept it.</summary>
public class ChapterNpc
{
    public int npc_id;
    /// <summary>Rival battles already fought with this NPC in the ball.</summary>
    public int fight_times;
    /// <summary>Favour points.</summary>
    public int feeling;
    /// <summary>1 once met.</summary>
    public int is_meet;
    /// <summary>The favour level reached in the ball.</summary>
    public int feeling_level;
    /// <summary>The favour levels already played as dialogues.</summary>
    public int feeling_level_used;
}
