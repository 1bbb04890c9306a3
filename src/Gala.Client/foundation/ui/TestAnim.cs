namespace Gala.Client.Foundation.Ui;

using System.Numerics;
using Gala.Client.Ball;
using Gala.Engine;

/// <summary>
/// One flower won at a ball, flying from a random point below the flower bar to the bar, faster at every tick;
/// on arrival the bar gains a flower and this copy goes.
/// </summary>
public class TestAnim : Behaviour
{
    static TestAnim() => ProcessState.Register(() => random = Random.Shared);

    /// <summary>The draws of start points and speeds; tests put a seeded one here.</summary>
    public static Random random = Random.Shared;

    public const float TickDelay = 0.1f, TickInterval = 0.02f;

    public Vector3 TAorigin;
    public Vector3 TAwhither = new(216, 1.5f, 0);
    public float TAspeed;
    public float TA_speed;
    public Transform? TArect;
    public bool TAisPlay;
    /// <summary>The flower bar, set by the ball screen that made this copy.</summary>
    public TalkInfluence? TIfluen;

    protected override void Start()
    {
        TArect = Transform;
        TAisPlay = true;
        TAorigin = new Vector3(random.Next(-700, 200), random.Next(-1000, -500), 0);
        // Both ends included: 0.01 to 0.04 in steps of a millionth.
        TAspeed = TA_speed = 0.01f + 0.03f * random.Next(0, 1_000_001) / 1_000_000f;
        TArect.LocalPosition = TAorigin;
        Repeat(nameof(UpdateInvoke), TickDelay, TickInterval);
    }

    public void UpdateInvoke()
    {
        if (!TAisPlay || TArect is null) return;
        if (Vector3.Distance(TArect.LocalPosition, TAwhither) < 1)
        {
            TAisPlay = false;
            if (TIfluen.IsAlive()) TIfluen!.FlowerReset();
            Destroy(SceneObject);
            return;
        }
        TArect.LocalPosition = Vector3.Lerp(TAorigin, TAwhither, Math.Min(TA_speed, 1f));
        TA_speed += TAspeed;
    }

    protected override void OnDisable() => CancelRepeat(nameof(UpdateInvoke));
}
