using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>The debut "GameDebut": a plain scene that receives the dressed doll until the debut itself is built.</summary>
public static class GameDebutScene
{
    public static void Register() => Scenes.Register(ScenceName.SNdecut, () => _ = new SceneObject(ScenceName.SNdecut));
}
