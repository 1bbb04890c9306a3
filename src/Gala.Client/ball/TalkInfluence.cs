using System.Collections;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// The ball's flower bar: the count and the fill (40 flowers fill it), a short flash for each flower that
/// lands, and the loss animation when flowers are taken away. The count follows the calls it gets; it is never
/// read back from the ball state.
/// </summary>
public class TalkInfluence : Behaviour
{
    public const float FillPerFlower = 0.025f, FlashSeconds = 0.5f;
    public const string LossEffect = "Effect_0";

    // Set in the scene.
    public SceneObject? Effect;
    public Animator? TIAinm;
    public Text? number;
    public Image? m_flower_bar;

    public readonly WaitFor effWait = Wait.Seconds(FlashSeconds);
    public int flower_curr_num;
    public bool isEff;

    protected override void Awake()
    {
        if (TIAinm.IsAlive()) TIAinm!.Enabled = false;
    }

    /// <summary>Shows the count at once.</summary>
    public void SetInflen(int count)
    {
        flower_curr_num = count;
        Show();
    }

    /// <summary>One more flower, with the gain flash unless one is already showing.</summary>
    public void FlowerReset()
    {
        if (!isEff)
        {
            if (Effect.IsAlive()) Effect!.Active = true;
            isEff = true;
            StartRoutine(HideFlash());
        }
        flower_curr_num++;
        Show();
    }

    /// <summary>Lowers the shown count with the loss animation; true while flowers are left.</summary>
    public bool SetInfluence(int count)
    {
        if (count >= flower_curr_num) return count != 0;
        flower_curr_num = count;
        Show();
        if (!TIAinm.IsAlive()) return true;
        TIAinm!.Enabled = true;
        if ((TIAinm.CurrentState ?? TIAinm.DefaultState) is { } state) TIAinm.Play(state, 0);
        Dressing.Effects.EffectManager.Instance?.PlayEffect(LossEffect);
        return count != 0;
    }

    private void Show()
    {
        if (!number.IsAlive()) return;
        number!.Content = flower_curr_num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_flower_bar.IsAlive()) m_flower_bar!.FillAmount = flower_curr_num * FillPerFlower;
    }

    private IEnumerator HideFlash()
    {
        yield return effWait;
        if (Effect.IsAlive()) Effect!.Active = false;
        isEff = false;
    }

    // A flash cut short by the bar going away must not stay up, nor block the next one.
    protected override void OnDisable()
    {
        StopAllRoutines();
        if (!isEff) return;
        isEff = false;
        if (Effect.IsAlive()) Effect!.Active = false;
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        if (SceneObject.IsAlive()) Destroy(SceneObject);
    }
}
