using qzv.CsvReader;

namespace Gala.Client.Activity;

/// <summary>A party of a story-script event, a row of "ScenarioParty.csv"; its id is also the party's id in the party table.</summary>
public class ScenarioParty
{
    public int scenario_party_id;
    public string? scenario_party_intro;
    /// <summary>The NPC whose head marks the party in the list.</summary>
    public string? scenario_party_icon;
    [SequenceCell(1, 3)]
    public party_unlock[] scenario_party_unlock = [];
}

/// <summary>An unlock condition; the server counts it, the client shows its text and count.</summary>
public class party_unlock
{
    public string? text;
    /// <summary>Empty on the first condition of a party that no counted condition opens.</summary>
    public string? type;
    public string? childtype;
    public int id;
    public int num;
}
