using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>Repeats its row's sequence number (child 0 of its grandparent) in its own text.</summary>
public class SetSeq : Behaviour
{
    protected override void Start()
    {
        if (SceneObject.Parent?.Parent is { ChildCount: > 0 } row && row.GetChild(0).GetComponent<Text>() is { } seq && GetComponent<Text>() is { } own)
            own.Content = seq.Content;
    }
}
