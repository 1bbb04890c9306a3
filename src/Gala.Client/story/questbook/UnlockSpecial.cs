using Game.Sockets;

namespace Gala.Client.Story.Questbook;

/// <summary>The request of "unlock_quest_book": the special story to buy.</summary>
public class UnlockSpecial : SerializeMode
{
    public int questbook_id;
}
