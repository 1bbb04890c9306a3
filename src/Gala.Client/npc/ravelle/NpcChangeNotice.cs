namespace Gala.Client.Npc.Ravelle;

/// <summary>
/// What the pictures panel tells the entry button: a newly unlocked picture id (<paramref name="Unlocked"/>
/// true), or the reply text of "npc_use_image".
/// </summary>
public sealed record NpcChangeNotice(string Text, bool Unlocked);
