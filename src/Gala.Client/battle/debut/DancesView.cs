using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Debut;

/// <summary>
/// The short dance played before the scores of a dance with an NPC: three stages slide past while the heroine
/// changes steps. It ends once, by its last event ("DebutJump" 3) or by its skip button ("DebutJump" 4).
/// </summary>
public class DancesView : Behaviour
{
    public const string ClipName = "DanceAnim";
    /// <summary>Seconds between the dance's steps; the clip ends one step after the fourth.</summary>
    public const float Step = 0.6f;

    public Button? animJump;
    public Transform? danceStop1, danceStop2, danceStop3;
    public string path = "UI/Dance/Dances/";
    private bool ended;

    protected override void Awake()
    {
        danceStop1 = Stage(0);
        danceStop2 = Stage(1);
        danceStop3 = Stage(2);
        animJump?.OnClick.AddListener(DanceAnimJump);
        // The dance's timeline: a clip of events only, unless the template brings its own.
        var anim = GetComponent<Animation>() ?? SceneObject.AddComponent<Animation>();
        if (anim.Clip is null)
        {
            var clip = new AnimationClip(ClipName);
            clip.AddEvent(Step, nameof(DanceAnimStop1)).AddEvent(2 * Step, nameof(DanceAnimStop2))
                .AddEvent(3 * Step, nameof(DanceAnimStop3)).AddEvent(4 * Step, nameof(DanceAnimStop4))
                .AddEvent(5 * Step, nameof(DanceAnimEnd));
            anim.Clip = clip;
            anim.Play();
        }
    }

    private Transform? Stage(int i) => i < Transform.ChildCount ? Transform.GetChild(i) : null;

    public void DanceAnimStop1() => Move(danceStop3, 2076);

    public void DanceAnimStop2()
    {
        Move(danceStop1, 3100);
        Pose(0, "3_dongzuo_4");
    }

    public void DanceAnimStop3()
    {
        Move(danceStop2, 4124);
        Pose(1, "3_dongzuo_1");
    }

    public void DanceAnimStop4() => Move(danceStop3, 5148);

    public void DanceAnimEnd() => End(3);

    public void DanceAnimJump() => End(4);

    private void End(int jump)
    {
        if (ended) return;
        ended = true;
        animJump?.OnClick.RemoveListener(DanceAnimJump);
        GetComponent<Animation>()?.Stop();
        Transform.Parent?.SceneObject.SetActive(false);
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_DebutJump, jump);
    }

    private static void Move(Transform? stage, float x)
    {
        if (stage.IsAlive()) stage!.AnchoredPosition = new Vector2(x, 0);
    }

    private void Pose(int stage, string sprite)
    {
        if (DebutDanceAnimLayout.View.RootOrNull(SceneObject) is { } strip && DebutDanceAnimLayout.Pose.GetOrNull(strip, stage) is { } image)
            image.Sprite = HttpInitCreat.LoadSprite(path + sprite) ?? image.Sprite;
    }
}
