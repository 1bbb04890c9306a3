using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Lottery;

// The activity pool's charge bar and its full-bar tip, and the free-draw countdown.
public partial class LotteryMasonry
{
    public const float TipRight = -160, TipLeft = -190;

    private bool TipShown => fullAnim.IsAlive() && fullAnim!.SceneObject.ActiveSelf;

    /// <summary>Shows a charge value: the count, the needed charge, the fill, and the swaying tip once the bar is full.</summary>
    public void DiamondAmp(int charge)
    {
        if (!fullAnim.IsAlive() || Pool is not { } pool) return;
        if (pool.lottery_charge_open != 1)
        {
            fullAnim!.SceneObject.SetActive(false);
            return;
        }
        if (curCharge is not null) curCharge.Content = charge.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (maxCharge is not null) maxCharge.Content = "/" + pool.gift_charge.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (ample is not null) ample.FillAmount = pool.gift_charge > 0 ? (float)charge / pool.gift_charge : 0;
        if (charge >= pool.gift_charge)
        {
            fullAnim!.SceneObject.SetActive(true);
            CancelRepeat(callIncoke);
            Repeat(callIncoke, 0, 0.005f);
            return;
        }
        CancelRepeat(callIncoke);
        fullAnim!.SceneObject.SetActive(false);
    }

    public void DiamondTipAnim()
    {
        if (!fullAnim.IsAlive()) return;
        var at = fullAnim!.LocalPosition;
        if (isadd)
        {
            if (at.X < TipRight) at.X += 0.25f;
            else isadd = false;
        }
        else
        {
            if (at.X > TipLeft) at.X -= 0.75f;
            else isadd = true;
        }
        fullAnim.LocalPosition = at;
    }

    /// <summary>
    /// The charge captions, the bar and the charge prize beside it, shown only for a pool whose charge leads to a
    /// prize: elsewhere the prize button would lie dead under the preview entry that takes its place.
    /// </summary>
    public void InitSetCharge()
    {
        if (Pool is not { } pool) return;
        bool open = pool.lottery_charge_open == 1;
        if (open)
        {
            txt_charge_cloth_01!.Content = Language.Instance.Get(TipShown ? pool.lottery_can_charge_text : pool.lottery_cannot_charge_text);
            txt_charge_cloth_02!.Content = Language.Instance.Get(pool.lottery_in_charge_text);
        }
        foreach (var part in new Component?[] { txt_charge_cloth_01, txt_charge_cloth_02, maxCharge, curCharge, AmpleGet })
            part?.SceneObject.SetActive(open);
        ample?.SceneObject.Parent?.SetActive(open);
    }

    /// <summary>A charge change of a pool: a gain adds to it, a negative count takes one prize's worth off a bar that has any.</summary>
    public void UpdateCurrency(int count, int index)
    {
        if (index != Lottery_id || Pool is not { } pool) return;
        int current = Foundation.Text.FontTool.tryParse(curCharge?.Content);
        if (count >= 0) current += count;
        else if (current < 1) return;
        else current -= pool.gift_charge;
        DiamondAmp(current);
        InitSetCharge();
    }

    public void UpdateTimer(int seconds, int index)
    {
        if (index == Lottery_id) SetTimerAmple(seconds);
    }

    /// <summary>Starts the countdown from seconds; a negative count means the pool has no free draw.</summary>
    public void SetTimerAmple(long count)
    {
        if (count < 0)
        {
            CancelRepeat(callName);
            Show(buyOne, true);
            Show(freeGet, false);
            timePrompt?.SceneObject.Parent?.SetActive(false);
            return;
        }
        timePrompt?.SceneObject.Parent?.SetActive(true);
        SetTimerFree((int)(count / 3600), (int)(count / 60 % 60), (int)(count % 60));
    }

    public void SetTimerFree(int hours, int minutes, int seconds)
    {
        CancelRepeat(callName);
        clock.Start(hours, minutes, seconds);
        Show(buyOne, true);
        Show(freeGet, false);
        if (timePrompt is not null) timePrompt.Content = clock.Text;
        Repeat(callName, 0, 1);
    }

    public void ClickInvok()
    {
        clock.Step(out bool due, out bool rolled);
        if (due)
        {
            if (timePrompt is not null) timePrompt.Content = FreeDrawClock.Zero;
            Show(freeGet, true);
            Show(buyOne, false);
        }
        if (rolled && timePrompt is not null) timePrompt.Content = clock.Text;
    }

    private static void Show(Component? part, bool on) => part?.SceneObject.SetActive(on);
}
