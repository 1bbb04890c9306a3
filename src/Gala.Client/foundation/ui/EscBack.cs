namespace Gala.Client.Foundation.Ui;

using System.Numerics;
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
        if (go.IsAlive()) go!.SetActive(true);
        else Instant();
        isEsc = false;
    }

    /// <summary>
    /// Makes a copy of the prompt under this object at scale one. Only a prompt made from a template can be
    /// copied; without one (or with a prompt built in code) nothing is shown.
    /// </summary>
    public void Instant()
    {
        if (!go.IsAlive() || go!.SourceTemplate is not { } template) return;
        var copy = template.Instantiate(Transform);
        copy.Transform.LocalScale = Vector3.One;
    }

    public void Esc()
    {
        SdkManage.SdkBridgeSame.GameExit();
        HostApplication.Current.Exit();
    }

    public void Esc(SceneObject? target)
    {
        if (target.IsAlive()) target!.SetActive(false);
    }
}
