namespace Game.Sockets;

/// <summary>
/// The body of "set_public_dress": the saved outfit other players see, by its number as text, "0" for none.
/// A plain record: the sender fills in the uid.
/// </summary>
public class DressNumber
{
    public string uid = "";
    public string dress_num = "";
}
