using System.Collections;
using Gala.Engine;

namespace Gala.Client.Battle.Rival;

// The bouts: a tick starts the next once the last has finished; each side's counter climbs five a step, lighting
// a flower per hundred up to its count, while its score runs up to the server's final.
public partial class RivalManger
{
    public const float Tick = 0.1f, StepWait = 0.02f, BoutPause = 0.5f;
    public const int StepCount = 5;

    /// <summary>The score and bar one side shows after a step of its counter.</summary>
    public readonly record struct SideStep(int Counter, int Lit, int Score, float Bar, bool Finished);

    public void RMendNature()
    {
        if (natureIndex > Bouts - 1)
        {
            MarkCurrent(Bouts - 1);
            CancelRepeat(nameof(RMendNature));
            PMFrivalBalanceAccounts();
            return;
        }
        if (!isFlowerPlaying) return;
        RMPlayerBar = 0;
        RMNpcBar = 0;
        var bout = RNNrivalDic[natureIndex];
        playCurrNatureScore = bout[NetRivalNature.PlayerScore];
        playFlowerNum = bout[NetRivalNature.PlayerFlowers];
        npcCurrNatureScore = bout[NetRivalNature.RivalScore];
        npcFlowerNum = bout[NetRivalNature.RivalFlowers];
        MarkCurrent(natureIndex);
        if (natureIndex > 0) MarkNormal(natureIndex - 1);
        StartRoutine(PlayAnimAddFlower());
        isFlowerPlaying = false;
    }

    private void MarkCurrent(int slot)
    {
        RPNplayer.OrNull()?.RPNsetNature(slot, sRMnature[1], null);
        RPNnpc.OrNull()?.RPNsetNature(slot, sRMnature[1], null);
    }

    private void MarkNormal(int slot)
    {
        RPNplayer.OrNull()?.RPNsetNature(slot, sRMnature[0], null);
        RPNnpc.OrNull()?.RPNsetNature(slot, sRMnature[0], null);
    }

    /// <summary>One bout, both sides at once: the first step at once, then one every 0.02 s until both have finished.</summary>
    public IEnumerator PlayAnimAddFlower()
    {
        var player = new SideStep(0, 0, 0, 0, false);
        var rival = new SideStep(0, 0, 0, 0, false);
        while (true)
        {
            int lit = player.Lit;
            player = Advance(player, playCurrNatureScore, playFlowerNum, danceBaseScore);
            if (player.Lit > lit) RPNplayer.OrNull()?.RPNsetPlayerNpc(natureIndex, lit, spr);
            lit = rival.Lit;
            rival = Advance(rival, npcCurrNatureScore, npcFlowerNum, danceBaseScore);
            if (rival.Lit > lit) RPNnpc.OrNull()?.RPNsetPlayerNpc(natureIndex, lit, spr);
            RMPlayerSocre = player.Score;
            RMPlayerBar = player.Bar;
            RMNpcSocre = rival.Score;
            RMNpcBar = rival.Bar;
            if (player.Finished && rival.Finished)
            {
                yield return Wait.Seconds(BoutPause);
                isFlowerPlaying = true;
                natureIndex++;
                yield break;
            }
            yield return Wait.Seconds(StepWait);
        }
    }

    /// <summary>
    /// One step of a side with final score <paramref name="final"/> and <paramref name="flowers"/> flowers on base
    /// <paramref name="b"/>: the counter climbs, a flower lights per hundred reached (one a step), and the score
    /// follows the span of the flowers lit.
    /// </summary>
    public static SideStep Advance(SideStep side, int final, int flowers, int b)
    {
        if (side.Finished) return side;
        int c = side.Counter + StepCount, f = side.Lit;
        if (c >= 100 && c / 100 > f && c / 100 <= flowers) f++;
        int r = c > 500 ? c - 500 : c % 100;
        // r / 100 x span + ((f - 1) / 4 + 1) x B, in whole numbers over 400 so that no rounding creeps in.
        long scaled = 4L * r * CurrBaseScore(f, b) + (f >= 1 ? 100L * b * (f + 3) : 0);
        int s = (int)Math.Min(scaled / 400, final);
        if (f == flowers && s >= final) return new SideStep(c, f, final, c / 500f, true);
        if (flowers <= 4 && c >= (flowers + 1) * 100) return new SideStep(c, f, final, flowers * 0.2f + 0.19f, true);
        return new SideStep(c, f, s, c / 500f, false);
    }

    public int CurrBaseScore(int f) => CurrBaseScore(f, danceBaseScore);

    /// <summary>The score a hundred of the counter carries with f flowers lit: B without flowers and with five, a quarter of B between, 2 B beyond.</summary>
    public static int CurrBaseScore(int f, int b) => f switch
    {
        0 or 5 => b,
        >= 1 and <= 4 => (int)(b * 0.25),
        _ => 2 * b,
    };

    /// <summary>Skip: every flower and both totals at once, then the settlement.</summary>
    public void RMJump()
    {
        if (RNNrivalDic.Count == 0 || settled) return;
        CancelRepeat(nameof(RMendNature));
        StopAllRoutines();
        RMPlayerSocre = RNNrivalDic.Values.Sum(b => b[NetRivalNature.PlayerScore]);
        RMNpcSocre = RNNrivalDic.Values.Sum(b => b[NetRivalNature.RivalScore]);
        foreach (var (slot, bout) in RNNrivalDic)
        {
            for (int f = 0; f < bout[NetRivalNature.PlayerFlowers]; f++) RPNplayer.OrNull()?.RPNsetPlayerNpc(slot, f, spr);
            for (int f = 0; f < bout[NetRivalNature.RivalFlowers]; f++) RPNnpc.OrNull()?.RPNsetPlayerNpc(slot, f, spr);
        }
        var last = RNNrivalDic[Bouts - 1];
        Bar(0)?.TotalScoreSetBar(RMPlayerSocre, last[NetRivalNature.PlayerFlowers] * 0.25f);
        Bar(1)?.TotalScoreSetBar(RMNpcSocre, last[NetRivalNature.RivalFlowers] * 0.25f);
        PMFrivalBalanceAccounts();
    }
}
