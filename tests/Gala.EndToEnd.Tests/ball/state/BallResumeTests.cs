/*
 * Checks how a ball left under way is taken up again when the game starts. Each test stores a
 * ball, or none, on the server, notes the length of the log and creates HttpPlayInfo, whose
 * constructor asks for the saved ball. It then pumps until the answer has been handled and
 * compares CountionDance, the ball state and the stored player.
 */
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Ball.Scene;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Ball.State;

/// <summary>
/// A ball the server keeps as under way, read at start-up from "continue_chapter": the party rebuilt with its NPCs,
/// the ball state started, and the favour dialogues never played asked for.
/// </summary>
public sealed class BallResumeTests : DanceSceneTest
{
    private static long Account => long.Parse(UserPlayer.Instance.uid);

    /// <summary>
    /// Counts only log entries from the given position on. The colon in the prefix keeps a longer
    /// command with the same beginning from matching.
    /// </summary>
    private int Sent(string command, int from) => Logged[from..].Count(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    /// <summary>
    /// Gives an empty array if the rehearsal is not found as a Dance, and the test's check for at
    /// least two NPCs then fails first.
    /// </summary>
    private string[] PartyNpcs => Gala.Client.Data.Parties.DanceMgr.Instance.DanceTypeGet(Rehearsal) is Gala.Client.Data.Parties.Dance d
        ? d.NPC.Select(n => n.NPCId).ToArray() : [];

    private PlayerState Stored()
    {
        PlayerState? state = null;
        Server.EditPlayer(Account, s => state = s);
        return state!;
    }

    [Fact]
    public void The_saved_party_its_npcs_and_hearts_come_back_and_a_level_never_played_is_asked_for()
    {
        var npcs = PartyNpcs;
        Assert.True(npcs.Length >= 2);
        // The first NPC has level 3 with no level played yet; the second has played both of its
        // levels and was met. Only the first should lead to a question to the server.
        Server.EditPlayer(Account, s => s.Chapter = new UnfinishedChapter
        {
            ChapterId = Rehearsal, Status = "main", PartyTime = 21, PartyFlower = 6, DanceHeart = 2,
            Npcs =
            {
                [npcs[0]] = new ChapterNpcState { FeelingLevel = 3 },
                [npcs[1]] = new ChapterNpcState { FeelingLevel = 2, FeelingLevelUsed = 2, IsMeet = true },
            },
        });
        Gala.Client.Ball.NpcStandDialog.nLoveMax = 4;
        // Cleared so that the 6 flowers checked below can only come from the saved ball.
        Ball.nDanceInfluence = 0;
        int from = Logged.Length;

        _ = new HttpPlayInfo(true);
        Assert.True(PumpUntil(() => CountionDance.IsCountion, 10), "the ball to resume never came");

        // The hearts are the 2 from dancing plus the two NPCs' levels, 3 and 2, which makes 7.
        Assert.Equal(("main", 2 + 3 + 2), (CountionDance.ChapterStatus, CountionDance.LoveNum));
        Assert.Equal(Rehearsal, Ball.CurrDance!.Id);
        Assert.Equal([3, 2], npcs.Take(2).Select(id => Ball.GetItemCurrAllLoveNpc(id)!.Anity));
        Assert.Equal(6, Ball.DanceInfluence);
        // Only the NPC whose levels were never played is asked about, and, not met, counts as one whose favour rose.
        Assert.True(PumpUntil(() => Stored().Chapter!.Npcs[npcs[0]].FeelingLevelUsed == 1, 5));
        Assert.Equal(1, Sent("has_special_dialog", from));
        Assert.Equal([npcs[0]], Ball.CurrAllLoveNpc.Select(n => n.NPCId));
    }

    [Fact]
    public void A_refused_answer_offers_no_resume()
    {
        Server.EditPlayer(Account, s => s.Chapter = null);
        int from = Logged.Length;
        _ = new HttpPlayInfo(true);
        // IsCountion could be false simply because no answer has come yet, so the test first waits
        // for the logged answer, an entry without the "send " prefix of a request.
        Assert.True(PumpUntil(() => Logged[from..].Any(e => e.Message.StartsWith("continue_chapter:", StringComparison.Ordinal)), 10));
        Assert.False(CountionDance.IsCountion);
        Assert.Equal(0, CountionDance.AdventureId);
    }
}
