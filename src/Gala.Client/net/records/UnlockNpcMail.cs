/*
 * Carries one quest_message_id in a request; only the constructor taking it also fills uid.
 */
namespace Game.Sockets;

/// <summary>Unlocking one NPC letter.</summary>
public class UnlockNpcMail : SerializeMode
{
    public int quest_message_id;

    public UnlockNpcMail() { }

    public UnlockNpcMail(int quest_message_id)
    {
        Set();
        this.quest_message_id = quest_message_id;
    }
}
