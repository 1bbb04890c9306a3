using Gala.Client.Net;

namespace Game.Sockets;

/// <summary>
/// Base of the request records: public fields are the JSON keys, written with <c>JsonRecords</c> so that
/// this class's <see cref="uid"/> comes first. The player reference is a property so it never reaches JSON.
/// </summary>
public class SerializeMode
{
    public string uid = "";

    public SerializeMode() => user = UserPlayer.Instance;

    /// <summary>The player the record was made for, taken when it was created.</summary>
    public UserPlayer user { get; }

    /// <summary>Copies the player's uid into the record.</summary>
    public void Set() => uid = user.uid;

    public string Uid { set => uid = value; }
}
