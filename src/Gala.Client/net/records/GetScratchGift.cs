/*
 * Pairs scratch_id with num; the parameterless constructor leaves uid empty until Set or Uid fills
 * it.
 */
namespace Game.Sockets;

/// <summary>Claiming a scratch card's gift.</summary>
public class GetScratchGift : SerializeMode
{
    public int scratch_id;
    public int num;

    public GetScratchGift() { }

    public GetScratchGift(int scratch_id, int num)
    {
        Set();
        this.scratch_id = scratch_id;
        this.num = num;
    }
}
