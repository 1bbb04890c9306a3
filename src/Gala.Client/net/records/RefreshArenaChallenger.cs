/*
 * Carries is_free as an int, so the JSON holds a number, not true or false.
 */
namespace Game.Sockets;

/// <summary>New challengers of the arena.</summary>
public class RefreshArenaChallenger : SerializeMode
{
    public int is_free;

    public RefreshArenaChallenger() { }

    public RefreshArenaChallenger(int is_free)
    {
        Set();
        this.is_free = is_free;
    }
}
