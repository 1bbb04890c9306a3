namespace Gala.Client.Guide;

/// <summary>The record of "get_greenhand_info"; the caller passes the uid, as the guide records do.</summary>
public sealed class TeachUID
{
    public string uid = "";
}
