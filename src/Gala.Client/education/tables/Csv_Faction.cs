namespace Gala.Client.Education;

/// <summary>A faction row; no table of factions ships, so nothing reads one yet.</summary>
public class Csv_Faction
{
    public string? faction_id;
    public string? faction_name;
    public string? faction_code;
    public string? faction_icon;
}
