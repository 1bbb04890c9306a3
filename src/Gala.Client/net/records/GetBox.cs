/*
 * Names the festival and a number for the box request, both 0 when made empty.
 */
namespace Game.Sockets;

/// <summary>Opening a festival box.</summary>
public class GetBox : SerializeMode
{
    public int festival_id;
    public int num;

    public GetBox() { }

    public GetBox(int festival_id, int num)
    {
        Set();
        this.festival_id = festival_id;
        this.num = num;
    }
}
