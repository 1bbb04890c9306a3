namespace Gala.Server.Championship;

/// <summary>
/// One attack on her defence outfit: its id, who attacked (account id, nickname and portrait as they were), the
/// points her arena score moved by, and whether she has struck back (1) or not yet (0).
/// </summary>
public sealed class DefenceRecord
{
    public string Id { get; set; } = "";
    public long Challenger { get; set; }
    public string Nickname { get; set; } = "";
    public int Portrait { get; set; }
    public int Change { get; set; }
    public int State { get; set; }
    /// <summary>When the attack was fought, Unix seconds.</summary>
    public long At { get; set; }
}
