/*
 * Carries one ranking_id in a request, together with the uid copied by Set.
 */
namespace Game.Sockets;

/// <summary>One ranking list.</summary>
public class RankItemsMode : SerializeMode
{
    public int ranking_id;

    public RankItemsMode() { }

    public RankItemsMode(int ranking_id)
    {
        Set();
        this.ranking_id = ranking_id;
    }
}
