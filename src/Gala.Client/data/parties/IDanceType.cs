using Gala.Client.Data.Npcs;

namespace Gala.Client.Data.Parties;

/// <summary>What every party type answers: its type word, its id and how it prepares an NPC's next love-up dialogue.</summary>
public interface IDanceType
{
    string Type { get; }
    string ID { get; }
    bool LoveUpDialog(DanceNPC? _danceNpc, string? _hobby);
}

/// <summary>Named values of a party type: "LovePool" (its love-talk pool) and "DanceType" (its type word).</summary>
public interface IDanceSpcial
{
    string SpcialFunc(string? typeName);
}
