/*
 * Names one scratch_id in a request, under the uid that Set copies in.
 */
namespace Game.Sockets;

/// <summary>One scratch card.</summary>
public class GetScratch : SerializeMode
{
    public int scratch_id;

    public GetScratch() { }

    public GetScratch(int scratch_id)
    {
        Set();
        this.scratch_id = scratch_id;
    }
}
