namespace Gala.Client.Foundation.Devtools;

using Gala.Engine;

/// <summary>A record of an object with a running timer and the time it is to be destroyed at.</summary>
public class GameTool(SceneObject gameItem, float tDestroyTimer)
{
    private readonly SceneObject gameItem = gameItem;
    private readonly float tCurrentTimer = 0f;
    private readonly float tDestroyTimer = tDestroyTimer;

    public SceneObject GameItem => gameItem;
    public float TCurrentTimer => tCurrentTimer;
    public float TDestroyTimer => tDestroyTimer;
}
