using Game.Sockets;

namespace Gala.Client.Activity.Retro;

/// <summary>The request of "get_retro_reward": claims box <see cref="num"/> (1-based) of one retro group.</summary>
public sealed class get_retro_reward : SerializeMode
{
    public int retro_id;
    public int num;

    public get_retro_reward() { }

    public get_retro_reward(int retro_id, int num)
    {
        Set();
        this.retro_id = retro_id;
        this.num = num;
    }
}
