using Gala.Client.Data.Records;

namespace Gala.Client.Data.Items;

/// <summary>A letter as the positional reader of "Quest_message.csv" keeps it; nothing reads it.</summary>
public class NpcMailModle : MetaName
{
    public string? Conclude_quest;
    public string? Message_name;
    public string? Message_text;
}
