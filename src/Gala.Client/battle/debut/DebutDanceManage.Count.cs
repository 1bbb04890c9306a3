using System.Collections;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Battle.Debut;

// The count-up: one nature at a time on the bar, its flowers lighting as the shown score passes their marks.
public partial class DebutDanceManage
{
    public const float StepWait = 0.02f, NaturePause = 0.25f;
    public const int FirstSteps = 20, LastSteps = 10;

    /// <summary>The natures the reply holds, counted up; a reply with fewer known natures than slots counts only those.</summary>
    public void PlayScoreShowDebut()
    {
        var natures = (debutScore.Nature_Score_Dic ?? []).Take(natureNum).ToList();
        if (natures.Count < natureNum)
        {
            natureNum = natures.Count;
            decutFlower.OrNull()?.InitReset(natureNum);
        }
        decutFlower.OrNull()?.UpdateNatureFont(natures.Select(n => FontTool.NpcAttribute1Tool(n.Key)).ToList());
        listSCore = natures.Select(n => n.Value).ToList();
        MaxScore = listSCore.Count == 0 ? 0 : (int)(listSCore[0] * 1.2);
        StartDebut();
    }

    public void StartDebut()
    {
        if (currIndex < natureNum)
        {
            decutFlower.OrNull()?.NatureShow(currIndex, true);
            int score = listSCore[currIndex];
            StartRoutine(StartDebutDebut(MaxScore == 0 ? 0 : (float)score / MaxScore, score));
            return;
        }
        isEnd = true;
        decutScore?.UpdataJump(false);
        decutScore?.UpdataLoadJump();
        InvokNatureDebut();
    }

    /// <summary>Twenty steps to four fifths of the nature, ten to the rest, then a pause before the next.</summary>
    public IEnumerator StartDebutDebut(float value, int score)
    {
        float shown = 0;
        int count = 1;
        for (int step = 1; step <= FirstSteps + LastSteps; step++)
        {
            yield return Wait.Seconds(StepWait);
            bool first = step <= FirstSteps;
            shown += first ? value * 0.8f / FirstSteps : value * 0.2f / LastSteps;
            int c = (int)(shown * MaxScore);
            bool last = step == FirstSteps + LastSteps;
            // The last step shows the exact score, which the bar's computed one may miss by rounding.
            decutScore?.UpdateTotalValue(last ? score : c, last, false);
            if (first && count == 1 && c >= baseScore && flowerArray[currIndex] >= 1)
            {
                decutFlower.OrNull()?.FlowerEftShow(1);
                count = 2;
            }
            count = CurrentBarScoreDebut(count, c);
        }
        yield return Wait.Seconds(NaturePause);
        currIndex++;
        StartDebut();
    }

    /// <summary>
    /// Lights the flowers whose marks the shown score <paramref name="c"/> has passed (flower k once
    /// (c - B) x 4 / B, truncated, reaches k - 1), moves the bar, and returns the next flower to light.
    /// </summary>
    public int CurrentBarScoreDebut(int count, int c)
    {
        float b = baseScore;
        if (count <= DecutFlowerView.Slots && b > 0)
        {
            int a = (int)((c - b) * 4 / b);
            if (a + 1 >= count)
            {
                for (int k = count; k <= a + 1; k++)
                    if (k <= flowerArray[currIndex]) decutFlower.OrNull()?.FlowerEftShow(k);
                count = a + 2;
            }
        }
        decutScore?.UpdateBarValue(BarValue(c));
        return count;
    }

    /// <summary>A fifth of the bar up to the base, four fifths more up to twice the base, and the second bar beyond.</summary>
    public float BarValue(int c)
    {
        float b = baseScore;
        if (b <= 0) return 0;
        if (c <= b) return c / b * 0.2f;
        if (c <= 2 * b) return (c - b) / b * 0.8f + 0.2f;
        return MaxScore == 0 ? 1 : (c - 2 * b) / MaxScore + 1;
    }

    /// <summary>Skip: every nature left is marked and all its flowers lit, and the total shows every score once.</summary>
    public void JumpBarScoreDebut()
    {
        StopAllRoutines();
        // Without a reply (a failed or refused entry) there is nothing to count: the final state is empty.
        natureNum = Math.Min(natureNum, listSCore.Count);
        if (!isEnd && natureNum > 0)
        {
            for (int n = currIndex; n < natureNum; n++)
            {
                decutFlower.OrNull()?.NatureShow(n, true);
                for (int k = 1; k <= flowerArray[n]; k++) decutFlower.OrNull()?.FlowerEftShow(k);
            }
            decutScore?.UpdateBarValue(BarValue(listSCore[natureNum - 1]));
        }
        isEnd = true;
        currIndex = Math.Max(natureNum - 1, 0);
        decutScore?.UpdataJump(false);
        decutScore?.UpdataLoadJump();
        if (natureNum > 0) InvokNatureDebut();
        if (decutScore is { } view)
        {
            view.total = 0;
            view.UpdateTotalValue(listSCore.Sum(), false, true);
        }
    }

    /// <summary>The next nature becomes the marked one (wrapping round), the one before it normal again.</summary>
    public void InvokNatureDebut()
    {
        if (natureNum <= 0) return;
        currIndex++;
        if (currIndex > natureNum - 1) currIndex = 0;
        decutFlower.OrNull()?.NatureShow(currIndex, false);
    }
}
