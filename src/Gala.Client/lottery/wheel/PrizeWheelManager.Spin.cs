using System.Collections;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

// The spin: a light runs along the ring, speeding up, running, and slowing down onto the server's lattice;
// each lit lattice fades on the fixed step.
public partial class PrizeWheelManager
{
    public const string MultiTurnningEvent = "MultiTurnningControl";
    public const int LightSound = 13, RareSound = 28;
    public const float StopHold = 1;

    public int _accelerateCount = 10, _slowCount = 10;
    public float _flashTime = 1, _maxNextLatTime = 0.3f, _minNextLatTime = 0.025f, _alphaDelta = 1;
    private int _endIndex;
    public Routine? turning;
    public bool iSkip;

    /// <summary>The lattices lit by the spins of this window, in order (the stops not counted).</summary>
    internal readonly List<int> litOrder = new();

    /// <summary>How many lattices light before the stop, and the count after which the light slows.</summary>
    public static (int Total, int StartSlow) SpinPlan(int startIndex, int endIndex, int accelerate, int slow)
    {
        int distance = endIndex - startIndex + 28 - accelerate % 14 - slow % 14;
        return (distance + accelerate + slow, accelerate + distance);
    }

    /// <summary>The wait after the count-th light: falling while it speeds up, the least while it runs, rising as it slows.</summary>
    public static float NextLatticeWait(int count, int accelerate, int slow, int startSlowCount, float max, float min)
    {
        if (count <= accelerate) return max - (max - min) / accelerate * count;
        if (count <= startSlowCount) return min;
        return min + (max - min) / slow * (count - startSlowCount);
    }

    private IEnumerator WheelTurn()
    {
        SetDrawButtons(false);
        int startIndex = RandomRange.Range(0, 14);
        var (total, startSlow) = SpinPlan(startIndex, _endIndex, _accelerateCount, _slowCount);
        int count = 0, index = startIndex;
        while (count < total)
        {
            count++;
            Light(index);
            yield return Wait.Seconds(NextLatticeWait(count, _accelerateCount, _slowCount, startSlow, _maxNextLatTime, _minNextLatTime));
            index = (index + 1) % 14;
        }
        UpdatePrizeRewardItem(allPrize[index], _skipCell, true);
        StopRoutine(lattices[index].flash);
        lattices[index].flash = null;
        PlaySounds.Instance.PlayTempBtnSound(LightSound, 0, 2);
        if (lattices[index].light is { } light) light.Color = Color.White;
        yield return Wait.Seconds(StopHold);
        if (lattices[index].light is { } dark) dark.Color = dark.Color with { A = 0 };
        Log.Info("End turning");
        turning = null;
        DealAfterTurning();
    }

    private void Light(int index)
    {
        litOrder.Add(index);
        StopRoutine(lattices[index].flash);
        lattices[index].flash = StartRoutine(StartFlash(index));
    }

    private IEnumerator StartFlash(int index)
    {
        UpdatePrizeRewardItem(allPrize[index], _skipCell, true);
        if (lattices[index].light is not { } light) yield break;
        light.Color = Color.White;
        PlaySounds.Instance.PlayTempBtnSound(LightSound, 0, 2);
        while (true)
        {
            float alpha = light.Color.A - _alphaDelta * Time.FixedDeltaTime;
            if (alpha <= 0)
            {
                light.Color = light.Color with { A = 0 };
                lattices[index].flash = null;
                yield break;
            }
            light.Color = light.Color with { A = alpha };
            yield return Wait.FixedStep;
        }
    }

    /// <summary>The end of a spin: a single draw's prize is shown, a multiple draw shows its prize or, skipped, its list.</summary>
    private void DealAfterTurning()
    {
        if (currentMehod == PrizeMode.SINGLE)
        {
            SetDrawButtons(true);
            ShowSkipPanel(false);
            if (_serverPrizeList.Count > 0) UpdateLattice(_serverPrizeList[0]);
            if (singlePrize is { } prize)
            {
                GetPrize(prize, true);
                prizePreview?.AddPreviewDic(prize);
            }
            currentMehod = PrizeMode.ZERO;
            return;
        }
        if (currentMehod != PrizeMode.MULTI || _serverPrizeList.Count == 0) return;
        if (iSkip)
        {
            ShowPrizePanel();
            SetDrawButtons(true);
            ShowSkipPanel(false);
            return;
        }
        EventDispatch.Instance.AddEvent(MultiTurnningEvent, MultiTurnningControl);
        var won = _serverPrizeList[0].Prize();
        prizePreview?.AddPreviewDic(won);
        GetPrize(won, false);
        skillcount++;
    }

    /// <summary>The skip button: the spin stops and every prize left is queued, its lattice replaced at once.</summary>
    public void SkipTurning()
    {
        StopRoutine(turning);
        turning = null;
        _popWindowList.Clear();
        foreach (var gs in _serverPrizeList)
        {
            var prize = gs.Prize();
            _popWindowList.Add(prize);
            if (currentMehod == PrizeMode.MULTI) prizePreview?.AddPreviewDic(prize);
            UpdateLattice(gs);
            _prizeRewardList.Add(new LottreyTenDiamond.TenGoods(prize.id, prize.num, prize.type));
        }
        iSkip = true;
        DealAfterTurning();
        ShowSkipPanel(false);
    }
}
