using Gala.Client.Foundation.Events;

namespace Gala.Client.Battle;

/// <summary>
/// What a debut or a dance with an NPC leaves for the ball. A least form: the fields the ball reads and
/// clears; the dance itself comes with the battles.
/// </summary>
public class DebutDanceLogic : Singleton<DebutDanceLogic>
{
    /// <summary>What is being danced: "Dance" for a dance with an NPC; emptied when a ball ends.</summary>
    public string nameType = "";

    /// <summary>The partner NPC's id.</summary>
    public string NpcStand = "";

    /// <summary>The partner NPC's id after a dance.</summary>
    public string npcStand = "";

    /// <summary>After a dance: 1 the partner's experience, 2 its level-up experience, 3 its favour level, 4 the flower change.</summary>
    public int[] favorLevel = new int[5];
}
