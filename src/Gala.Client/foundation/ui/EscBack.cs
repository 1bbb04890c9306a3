namespace Gala.Client.Foundation.Ui;

using Gala.Client.Boot;
using Gala.Engine;

/// <summary>Shows its quit prompt while the back key is held; the prompt's buttons quit or hide it.</summary>
public class EscBack : Behaviour
{
    /// <summary>The prompt to show, set in the scene.</summary>
    public SceneObject? go;
    /// <summary>True only while the key is being handled.</summary>
    public bool isEsc;

    protected override void Update()
    {
        if (!Input.GetKey(Input.BackKey)) return;
        isEsc = true;
        // Without a prompt there is nothing to show; the key is then ignored.
        if (go.IsAlive()) go!.SetActive(true);
        isEsc = false;
    }

    public void Esc()
    {
        // The SDK manager's exit quits wherever no SDK exit dialog takes over.
        SdkManage.SdkBridgeSame.GameExit();
    }

    public void Esc(SceneObject? target)
    {
        if (target.IsAlive()) target!.SetActive(false);
    }
}
