namespace Gala.Server.Story.Adventure;

/// <summary>The refusals of a gift to an adventure NPC; each code is the id of the text the client shows.</summary>
public static class NpcGiftRules
{
    public const string TableName = "AdventureNpcFavor.csv";
    public const int NotHerGift = 970001, NotHeld = 970002, NothingChosen = 67006;
}
