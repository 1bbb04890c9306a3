using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// A guide picture that keeps the back key from closing panels from when it starts. For now only that; the
/// guide issues build the picture itself on this class.
/// </summary>
public partial class TeachImageIsView : Behaviour
{
    protected override void Start() => AndroidBackButtonController.playerMask = SceneObject;
}
