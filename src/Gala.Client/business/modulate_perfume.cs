using Game.Sockets;

namespace Gala.Client.Business;

/// <summary>The request of "modulate_perfume": one material id for each unit chosen.</summary>
public sealed class modulate_perfume : SerializeMode
{
    public List<int> materials = [];

    public modulate_perfume() { }

    public modulate_perfume(List<int> materials)
    {
        this.materials = materials;
        Set();
    }
}
