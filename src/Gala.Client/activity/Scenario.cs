using qzv.CsvReader;

namespace Gala.Client.Activity;

/// <summary>One story-script event, a row of "Scenario.csv": its entry cost, its five boxes, its ten party slots and its suits.</summary>
public class Scenario
{
    public int scenario_id;
    public string? scenario_name;
    /// <summary>Empty when a party of the event costs nothing beyond its power.</summary>
    public string? scenario_ticket_type;
    public int scenario_ticket_id;
    public int scenario_ticket_num;
    [SequenceCell(1, 5)]
    public Scenario_box[] scenario_box = [];
    [SequenceCell(1, 10)]
    public Scenario_party[] scenario_party = [];
    [CellSeparator('#')]
    public int[] scenario_set = [];
}

/// <summary>A box: the event progress that opens it and the gift bag it gives.</summary>
public class Scenario_box
{
    public int num;
    public int id;
}

/// <summary>A party slot; 0 is an empty slot.</summary>
public class Scenario_party
{
    public int id;
}
