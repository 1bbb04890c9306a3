using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>On a screen the hub guide waits behind: each time the screen is hidden, the guide checks its step again.</summary>
public class TeachOnDisable : Behaviour
{
    public const string FailMessage = "Find GameObject NewPlayerTeachObject fail!!!";

    protected override void OnDisable()
    {
        if (SaveTeachInfo.Flag(HttpTeachInfoGet.AllFinish) == 1) return;
        try
        {
            SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>()?.CheckStepStart();
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or KeyNotFoundException)
        {
            Log.Warning(FailMessage + " " + e.Message);
        }
    }
}
