namespace Gala.Client.Data.Parties;

/// <summary>One injection slot of a party. Kept as the table gives it; nothing reads it yet.</summary>
public class DanceTakle
{
    public string ConfigTakleId = "";
    public string ConfigTakleNpc = "";
    public int ConfigTaklePos;

    public string TakleId { get => ConfigTakleId; set => ConfigTakleId = value; }
    public string TakleNpc { get => ConfigTakleNpc; set => ConfigTakleNpc = value; }
    public int TaklePos { get => ConfigTaklePos; set => ConfigTaklePos = value; }
}
