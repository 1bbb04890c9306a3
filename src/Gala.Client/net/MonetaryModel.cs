namespace Gala.Client.Net;

/// <summary>One currency, a row of "Monetary.csv"; its key names it in replies, rewards and prices.</summary>
public class MonetaryModel
{
    public int monetary_id;
    /// <summary>The currency key ("coin", "diamond", ...), unique in the table.</summary>
    public string monetary_name = "";
    /// <summary>The text id of its display name.</summary>
    public string la_zh_id = "";
    public string icon = "";
    /// <summary>Picture names of its reward titles, one per title style.</summary>
    public List<string> reward_title = new();
    public string task_icon = "";
}
