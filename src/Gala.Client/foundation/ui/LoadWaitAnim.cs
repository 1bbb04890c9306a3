/*
 * Runs a busy indicator on two repeating timers that are started and cancelled by method name.
 * Enabling it resets the alpha and the turn count and starts the turning; LaodWaitRect later
 * starts the fade beside it. The last fade tick cancels both timers and hides the parent object,
 * so showing the overlay again begins from a full veil.
 */
using System.Numerics;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// The busy overlay's turning indicator with its dark veil; screens fade it out when the work it covers is
/// ready, and may have a moved body put back in place once it has gone.
/// </summary>
public class LoadWaitAnim : Behaviour
{
    private const float TickSeconds = 0.05f;
    /// <summary>
    /// Keep this a multiple of FadeStep: the fade ends only on an alpha of exactly 0, and the byte
    /// wraps below it. 150 in steps of 15 takes ten ticks.
    /// </summary>
    private const byte ShownAlpha = 150;
    private const byte FadeStep = 15;

    public int Speed = 10;
    public Image? RectWait;
    public int InvokeCount;
    public Vector3 vecAngles = Vector3.Zero;
    public (byte R, byte G, byte B, byte A) vecColor = (40, 30, 32, 155);
    public string InvokeMethedName = "LaodWaitAnima";
    public string InvokeColordName = "LaodWaitColor";
    public Transform? bodyGame;
    public SceneObject? selfs;
    public Vector3 bodyPos = Vector3.Zero;

    protected override void OnEnable()
    {
        vecColor.A = ShownAlpha;
        InvokeCount = 0;
        PaintVeil();
        Repeat(InvokeMethedName, 0, TickSeconds);
    }

    public void LaodWaitAnima()
    {
        InvokeCount++;
        Transform.LocalEulerAngles = new Vector3(vecAngles.X, vecAngles.Y, Speed * InvokeCount);
    }

    public void LaodWaitRect() => Repeat(InvokeColordName, 0, TickSeconds);

    public void LaodWaitRect(Transform game, Vector3 pos, SceneObject selfs)
    {
        bodyGame = game;
        bodyPos = pos;
        this.selfs = selfs;
        LaodWaitRect();
    }

    public void LaodWaitColor()
    {
        vecColor.A = unchecked((byte)(vecColor.A - FadeStep));
        if (vecColor.A != 0)
        {
            PaintVeil();
            return;
        }
        CancelInvoke(InvokeMethedName);
        CancelInvoke(InvokeColordName);
        SceneObject.Parent?.SetActive(false);
        // Only the overload with a body sets these; the body stays where it is if selfs was hidden
        // or destroyed during the fade.
        if (bodyGame.IsAlive() && selfs.IsAlive() && selfs!.ActiveInHierarchy) bodyGame!.AnchoredPosition3D = bodyPos;
    }

    private void PaintVeil()
    {
        if (RectWait.IsAlive()) RectWait!.Color = Color.FromBytes(vecColor.R, vecColor.G, vecColor.B, vecColor.A);
    }
}
