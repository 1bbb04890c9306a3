using System.Collections;
using Gala.Engine;

namespace Gala.Client.Championship;

// The attributes played one after another, the finale's highlight going round, and the skip.
public partial class ChampionshipRival
{
    public const float FinaleStep = 1;
    /// <summary>Bar gained per playback step; a hundred of it is one flower's worth.</summary>
    public const int BarStep = 5;

    private int finaleTurns;

    /// <summary>Every 0.1 s: starts the next attribute when none plays, or the finale once all are played.</summary>
    public void StartNature()
    {
        if (natureIndex > Attributes - 1)
        {
            indexAnim = Attributes - 1;
            finaleTurns = 0;
            Repeat(PlayNatureAnim, 0.1f, FinaleStep);
            ChampionshipRivalLayout.Playback.Find(SceneObject).SetActive(false);
            ChampionshipRivalLayout.Finale.Find(SceneObject).SetActive(true);
            CancelRepeat(nameof(StartNature));
            return;
        }
        if (!isFlowerPlaying) return;
        if (natureIndex > 0) Frame(natureIndex - 1, false);
        Frame(natureIndex, true);
        playFlowerNum = flower[natureIndex];
        npcFlowerNum = npcFlower[natureIndex];
        playCurrNatureScore = score[natureIndex];
        npcCurrNatureScore = npcScore[natureIndex];
        isFlowerPlaying = false;
        _attribute = StartRoutine(PlayAnimAddFlower());
    }

    /// <summary>One attribute: both sides step together until each has reached its final score, then a pause.</summary>
    public IEnumerator PlayAnimAddFlower()
    {
        pfill = nfill = 0;
        var player = new Side(playFlowerNum, playCurrNatureScore);
        var npc = new Side(npcFlowerNum, npcCurrNatureScore);
        while (true)
        {
            Step(player, true);
            Step(npc, false);
            if (player.Done && npc.Done) break;
            yield return secondsWait;
        }
        yield return natureWait;
        natureIndex += 1;
        isFlowerPlaying = true;
        _attribute = null;
    }

    private sealed class Side(int flowers, int final)
    {
        public readonly int F = flowers, S = final;
        public int Bar, Shown;
        public bool Done;
    }

    private void Step(Side side, bool mine)
    {
        if (!side.Done) side.Bar += BarStep;
        int b = side.Bar, k = b / 100;
        if (b >= 100 && side.Shown < k && k <= side.F)
        {
            side.Shown += 1;
            // A count above five fills the five places and no more.
            if (side.Shown <= MaxFlowers) ShowFlower(mine, natureIndex, side.Shown - 1);
        }
        float f = b > 500 ? (b - 500) / 100f : b % 100 / 100f;
        float m = side.Shown == 0 ? 0 : 1 + (side.Shown - 1) * 0.25f;
        // A base below 0 would show a score falling under what was won before; it shows none instead.
        int c = Math.Min(Math.Max((int)(f * CurrBaseScore(side.Shown) + m * baseScore), 0), side.S);
        if (side.Done) return;
        // Five flowers or more against a base of 0 or less never grow a score: they too end at their last bar.
        bool capped = side.F <= 4 || baseScore <= 0;
        if ((side.Shown == side.F && c >= side.S) || (capped && b >= (side.F + 1) * 100))
        {
            if (mine) totalScorePlay += side.S;
            else totalScoreNpc += side.S;
            Total(mine, mine ? totalScorePlay : totalScoreNpc);
            SetBarShow(BarValue(b), mine);
            side.Done = true;
            return;
        }
        Total(mine, (mine ? totalScorePlay : totalScoreNpc) + c);
        SetBarShow(BarValue(b), mine);
    }

    private static float BarValue(int b) => b <= 400 ? b / 400f : 1 + (b - 400) / 100f;

    /// <summary>Fills a side's bar: the first layer up to 1, the second with the rest; the glow plays on reaching 1 and 2.</summary>
    public void SetBarShow(float v, bool mine)
    {
        (mine ? ChampionshipRivalLayout.Bar1First : ChampionshipRivalLayout.Bar2First).Get(SceneObject).FillAmount = Math.Min(v, 1);
        (mine ? ChampionshipRivalLayout.Bar1Second : ChampionshipRivalLayout.Bar2Second).Get(SceneObject).FillAmount = v > 1 ? Math.Min(v - 1, 1) : 0;
        float mark = mine ? pfill : nfill;
        if (!((v >= 1 && mark < 1) || (v >= 2 && mark < 2))) return;
        var glow = (mine ? ChampionshipRivalLayout.Effect1 : ChampionshipRivalLayout.Effect2).Find(SceneObject);
        glow.SetActive(false);
        glow.SetActive(true);
        if (mine) pfill = v;
        else nfill = v;
    }

    /// <summary>Every second of the finale: the next row of both sides is highlighted; after a full round the settlement shows.</summary>
    public void PlayNatureAnim()
    {
        Frame(indexAnim, false);
        indexAnim += 1;
        if (indexAnim >= Attributes) indexAnim = 0;
        Frame(indexAnim, true);
        if (++finaleTurns == Attributes && Settlement.IsAlive()) Settlement!.SetActive(true);
    }

    /// <summary>The skip: every attribute at its final state at once, then the finale.</summary>
    public void PlayStop()
    {
        isFlowerPlaying = true;
        CancelRepeat(nameof(StartNature));
        if (_attribute is not null) StopRoutine(_attribute);
        _attribute = null;
        ChampionshipRivalLayout.Playback.Find(SceneObject).SetActive(false);
        natureIndex = Attributes;
        totalScorePlay = score.Sum();
        totalScoreNpc = npcScore.Sum();
        for (int row = 0; row < Attributes; row++)
        {
            Frame(row, false);
            for (int f = 0; f < Math.Min(flower[row], MaxFlowers); f++) ShowFlower(true, row, f);
            for (int f = 0; f < Math.Min(npcFlower[row], MaxFlowers); f++) ShowFlower(false, row, f);
        }
        SetBarShow(SkippedBar(score[Attributes - 1]), true);
        SetBarShow(SkippedBar(npcScore[Attributes - 1]), false);
        Total(true, totalScorePlay);
        Total(false, totalScoreNpc);
        StartNature();
    }

    // The bar of a last attribute's final score: a quarter of it for each base score up to four, a whole one past them.
    private float SkippedBar(int x)
    {
        if (baseScore <= 0) return x > 0 ? 1 : 0;
        int four = 4 * baseScore;
        return x <= four ? (float)x / four : 1 + (float)(x - four) / baseScore;
    }

    private void ShowFlower(bool mine, int row, int place)
    {
        var places = (mine ? ChampionshipRivalLayout.Flowers1 : ChampionshipRivalLayout.Flowers2).Find(SceneObject, row);
        if (place < places.ChildCount) places.GetChild(place).GetComponent<Image>()!.Sprite = flowerSpr;
    }

    private void Total(bool mine, int total) =>
        (mine ? ChampionshipRivalLayout.Total1 : ChampionshipRivalLayout.Total2).Get(SceneObject).Content = Number(total);
}
