using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// A guide overlay that keeps the back key from closing panels while it is shown. For now only that; the guide
/// issues build the overlay itself on this class.
/// </summary>
public partial class TeachBackIsView : Behaviour
{
    protected override void Update() => AndroidBackButtonController.playerMask = SceneObject;

    protected override void OnDisable()
    {
        if (Scenes.Active == ScenceName.SNmain) AndroidBackButtonController.playerMask = null;
    }
}
