namespace Gala.Server.Story.Adventure;

/// <summary>
/// What the server reads of one board cell: where it lies on the path, its party, how far its event moves the
/// piece, the NPC shown on it, whether it holds a treasure (opened again and again when repeatable), and the dialogue
/// tree and store a landing on it brings.
/// </summary>
public sealed record GridRow(int Id, int Serial, bool Back, string Party, int MoveNum, string Npc, bool HasTreasure, bool TreasureRepeats,
    string Tree = "", string Store = "");
