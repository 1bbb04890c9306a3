using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The ball's time display: the time units left, and a fill that 25 units make full.</summary>
public class TalkTimer : Behaviour
{
    public const float FillPerUnit = 0.04f;

    // Set in the scene.
    public Image? m_timer;
    public Text? m_timer_num;

    public void Set_Timer(int units)
    {
        if (m_timer_num.IsAlive()) m_timer_num!.Content = units.ToString(CultureInfo.InvariantCulture);
        if (m_timer.IsAlive()) m_timer!.FillAmount = units * FillPerUnit;
    }
}
