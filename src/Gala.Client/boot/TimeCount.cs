using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The feedback cool-down: after an accepted feedback none may be sent for 600 s, in whatever scene.</summary>
public class TimeCount : Behaviour
{
    public const string ObjectName = "TimeCount";
    public const float CoolDown = 600;

    public bool cansend = true;
    public float t;

    /// <summary>The cool-down object, made and kept across scenes on first use.</summary>
    public static TimeCount Get()
    {
        if (SceneObject.Find(ObjectName)?.GetComponent<TimeCount>() is { } live) return live;
        var obj = new SceneObject(ObjectName);
        Scenes.KeepAcrossScenes(obj);
        return obj.AddComponent<TimeCount>();
    }

    protected override void Update()
    {
        if (cansend) return;
        t += Time.DeltaTime;
        if (t <= CoolDown) return;
        t = 0;
        cansend = true;
    }
}
