namespace Gala.Client.Lottery;

/// <summary>One opening condition of an activity pool; kept as read, the client does not act on it.</summary>
public class TriggerData
{
    public string trigger_type = "";
    public string type = "";
    public string childtype = "";
    public int id;
    public int num;
}
