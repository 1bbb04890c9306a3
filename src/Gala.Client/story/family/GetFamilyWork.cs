using Game.Sockets;

namespace Gala.Client.Story.Family;

/// <summary>The request of "get_family_work": 0 fetches the list, 1 pays for a fresh one.</summary>
public class GetFamilyWork : SerializeMode
{
    public int buy_refresh;

    public GetFamilyWork() => Set();
}
