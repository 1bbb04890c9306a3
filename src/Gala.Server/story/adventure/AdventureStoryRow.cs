namespace Gala.Server.Story.Adventure;

/// <summary>
/// A story of an adventure NPC's book: the favour level with the NPC it needs (0: none) and its counter condition,
/// met at <paramref name="Points"/> achievement points in <paramref name="Adventure"/> (0 points: met at once).
/// </summary>
public sealed record AdventureStoryRow(int Id, string Npc, int Favor, int Adventure, int Points);
