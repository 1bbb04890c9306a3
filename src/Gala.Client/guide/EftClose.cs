using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>Keeps an effect (its child 0) hidden until the guide's "step8" is done.</summary>
public class EftClose : Behaviour
{
    public const string Flag = "step8";

    protected override void Start()
    {
        if (SaveTeachInfo.Flag(Flag) == 0 && SceneObject.ChildCount > 0) SceneObject.GetChild(0).SetActive(false);
    }
}
