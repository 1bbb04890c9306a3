using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The purchase prompt: time when the ball's time is out, else flowers when they are out; it buys once in its
/// life. Whoever shows it gives it the director, without which the buy button buys nothing.
/// </summary>
public class TalkBuyTimer : Behaviour
{
    static TalkBuyTimer() => ProcessState.Register(() => TBTinstance = null);

    public const int FlowerKind = 1, TimeKind = 2;

    public static TalkBuyTimer? TBTinstance;

    // Set in the scene.
    public Button? buy, fail;
    public SceneObject? TBTcan;

    public bool isTimer;

    public DanceManage? danceManage { get; set; }

    protected override void Awake()
    {
        TBTinstance = this;
        buy?.OnClick.AddListener(TBbuyBtn);
        if (SceneObject.Parent is { } parent && parent.GetComponent<TouchArea>() is null) parent.AddComponent<TouchArea>();
    }

    public void TBbuyBtn()
    {
        if (isTimer) return;
        var ball = DanceLogic.Instance;
        if (ball.DanceTime == 0) danceManage.OrNull()?.InfluenceTime(TimeKind);
        else if (ball.DanceInfluence == 0) danceManage.OrNull()?.InfluenceTime(FlowerKind);
        isTimer = true;
        if (TBTcan.IsAlive()) Destroy(TBTcan!);
    }

    public Button? su_Fail() => fail;

    protected override void OnDestroy()
    {
        if (TBTinstance == this) TBTinstance = null;
    }
}
