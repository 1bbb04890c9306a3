using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// A button that opens the help centre: the panel is made once under the scene's window parent and shown again
/// on later taps; it goes with the button when the button is switched off.
/// </summary>
public class OpenHelperCenter : Behaviour
{
    public Button? btnHelpCenter;
    /// <summary>The open help-centre panel, or none.</summary>
    public SceneObject? helperCenter;

    protected override void Awake() => btnHelpCenter = SceneObject.GetComponent<Button>();

    protected override void OnEnable() => btnHelpCenter?.OnClick.AddListener(OnClickOpenHelperCenter);

    protected override void OnDisable()
    {
        btnHelpCenter?.OnClick.RemoveAllListeners();
        if (helperCenter.IsAlive()) Destroy(helperCenter!);
        helperCenter = null;
    }

    public void OnClickOpenHelperCenter()
    {
        if (!helperCenter.IsAlive())
        {
            var parent = BackMainManage.Instance?.parentPlane ?? Transform.Parent;
            helperCenter = HttpInitCreat.InitHttpInitCreat(HelperCenter.Path, parent, Vector3.Zero, 0);
        }
        else if (!helperCenter!.ActiveSelf) helperCenter.SetActive(true);
    }
}
