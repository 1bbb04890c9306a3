namespace Gala.Client.Net.Records;

/// <summary>
/// Base of the request records: the player's uid, taken from the player state when the record is made. Public
/// fields are the JSON keys, written base-first (<see cref="Gala.Engine.JsonRecords"/>), so "uid" leads.
/// A least base for the pump's own record; the request-records work owns this class.
/// </summary>
public class SerializeMode
{
    public string uid = UserPlayer.Instance.uid;
}
