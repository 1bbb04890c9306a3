namespace Gala.Client.Championship.Modle;

/// <summary>A spending goal as the championship's tasks read it: its text, its target and its first reward.</summary>
public class DiamondConsumeActivity
{
    public int consume_activity_id;
    public string consume_activity_text = "";
    public int consume_activity_num;
    public string consume_activity_samsara = "";
    public string consume_activity_gift1_type = "";
    public string consume_activity_gift1_id = "";
    public string consume_activity_gift1_num = "";
}
