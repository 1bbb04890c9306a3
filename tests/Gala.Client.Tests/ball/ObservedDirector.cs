using Gala.Client.Ball.Scene;
using Gala.Engine;

namespace Gala.Client.Tests.Ball;

/// <summary>A director that records each continue of the dialogue, as the next button it stands for, and chooses no mode.</summary>
public sealed class ObservedDirector : DanceManage
{
    public SceneObject? Next { get; set; }
    public List<SceneObject?> Continued { get; } = [];

    public override void DanceSelectMode() { }

    public override void PlayDialogNext() => Continued.Add(Next);
}
