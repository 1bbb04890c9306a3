using System.Collections;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>A notice that takes itself away 1.5 s after it is made.</summary>
public class TalkGenIe : Behaviour
{
    public const float Shown = 1.5f;

    protected override void Awake() => StartRoutine(GenFail());

    private IEnumerator GenFail()
    {
        yield return Wait.Seconds(Shown);
        Destroy(SceneObject);
    }
}
