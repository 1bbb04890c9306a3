namespace Game.Sockets;

/// <summary>The named outfit other players may see, by its number as text; "0" for none.</summary>
public class DressNumber : SerializeMode
{
    public string dress_num = "";

    public DressNumber() { }

    public DressNumber(string dress_num)
    {
        Set();
        this.dress_num = dress_num;
    }
}
