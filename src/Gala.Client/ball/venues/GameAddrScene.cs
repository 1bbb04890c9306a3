using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>The venue map "GameAddr": a plain scene until the venue map itself is built.</summary>
public static class GameAddrScene
{
    public static void Register() => Scenes.Register(ScenceName.SNaddr, () => _ = new SceneObject(ScenceName.SNaddr));
}
