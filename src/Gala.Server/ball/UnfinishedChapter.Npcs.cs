namespace Gala.Server.Net;

// What a ball under way keeps of its NPCs and hearts, so that a resumed ball stands where it was left: the
// NPCs met, the favour each gained and the favour levels it reached and had played as dialogues.
public sealed partial class UnfinishedChapter
{
    public const string Main = "main", Begin = "begin", End = "end";

    /// <summary>The NPCs of this ball by NPC id.</summary>
    public Dictionary<string, ChapterNpcState> Npcs { get; set; } = [];

    /// <summary>Hearts won that no favour level of an NPC accounts for.</summary>
    public int DanceHeart { get; set; }

    /// <summary>The NPC's state in this ball, made when it is first named.</summary>
    public ChapterNpcState Npc(string npcId)
    {
        if (!Npcs.TryGetValue(npcId, out var npc)) Npcs[npcId] = npc = new ChapterNpcState();
        return npc;
    }

    /// <summary>The favour dialogue of a rise was asked for: a level waiting is played, else it is a heart of the ball's own.</summary>
    public void RisePlayed(string npcId)
    {
        var npc = Npc(npcId);
        if (npc.FeelingLevelUsed < npc.FeelingLevel) npc.FeelingLevelUsed++;
        else DanceHeart++;
    }

    /// <summary>The ball has left its opening for the hall.</summary>
    public void InHall()
    {
        if (Status == Begin) Status = Main;
    }
}

public sealed class ChapterNpcState
{
    public int Feeling { get; set; }
    public int FightTimes { get; set; }
    public bool IsMeet { get; set; }
    /// <summary>Favour levels the NPC rose in this ball.</summary>
    public int FeelingLevel { get; set; }
    /// <summary>Of those, the ones played as favour dialogues.</summary>
    public int FeelingLevelUsed { get; set; }
    /// <summary>The heroine has won the NPC's favour in this ball: its first gain of favour here.</summary>
    public bool Won { get; set; }
}

public sealed partial class PlayerState
{
    /// <summary>The ball under way when it is the party named; null otherwise.</summary>
    public UnfinishedChapter? BallUnderWay(string? chapterId) => Chapter is { } ball && ball.ChapterId == chapterId ? ball : null;
}
