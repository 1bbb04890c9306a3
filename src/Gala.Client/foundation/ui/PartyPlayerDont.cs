using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// The dressed doll that survives scene changes: its camera, its placement, its dance partners and the
/// clothing effects that go with it.
/// </summary>
public class PartyPlayerDont : Behaviour
{
    /// <summary>The layers 8 and 9, where the doll is drawn.</summary>
    public const int DollCullingMask = 768;

    // Part kinds of the dance partners.
    private const int PartnerKind = 35;
    private const int PartnerFrontKind = 43;

    public Camera? mCamera;
    /// <summary>The doll itself.</summary>
    public Transform? mPlayerGame;
    public SceneObject? danceBoy;
    public SceneObject? danceGirl;
    /// <summary>Holder of the clothing effects, or none.</summary>
    public Transform? effectCloth;
    /// <summary>Effect objects of the partners, under the kinds 35 and 43.</summary>
    public Dictionary<int, SceneObject[]> npcEffect = new();

    public SceneObject? game_Camera => mCamera.OrNull()?.SceneObject;
    public Transform? mParent => mPlayerGame.OrNull()?.Parent;

    /// <summary>Lets the doll camera draw only the doll's layers (the engine's cameras carry no audio listener).</summary>
    public void RenderMask()
    {
        if (mCamera.IsAlive()) mCamera.CullingMask = DollCullingMask;
    }

    public void PartModleCamera(float pDepth)
    {
        if (mCamera.IsAlive()) mCamera.Depth = pDepth;
    }

    public void PartModleRectPos(Vector3 pPos)
    {
        if (mPlayerGame.IsAlive()) mPlayerGame.AnchoredPosition3D = pPos;
    }

    public void PartModleRotation(Vector3 localRotation)
    {
        if (mPlayerGame.IsAlive()) mPlayerGame.LocalEulerAngles = localRotation;
    }

    public void PartModleScale()
    {
        if (mPlayerGame.IsAlive()) mPlayerGame.LocalScale = Vector3.One;
    }

    // The anchors and scale the dressing room gave the doll, kept while another screen frames her its own way.
    private (Vector2 Min, Vector2 Max, Vector3 Scale)? _roomFrame;

    /// <summary>
    /// Anchors the doll at a point of the holder and scales her, so that a screen's anchored positions place her
    /// alike on whichever holder brought her; the room's own frame is kept for <see cref="PartModleRoomFrame"/>.
    /// </summary>
    public void PartModleFrame(Vector2 anchor, float scale)
    {
        if (!mPlayerGame.IsAlive()) return;
        _roomFrame ??= (mPlayerGame.AnchorMin, mPlayerGame.AnchorMax, mPlayerGame.LocalScale);
        mPlayerGame.AnchorMin = mPlayerGame.AnchorMax = anchor;
        mPlayerGame.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>Gives the doll back the frame the dressing room gave her, for screens that place her as the room does.</summary>
    public void PartModleRoomFrame()
    {
        if (!mPlayerGame.IsAlive() || _roomFrame is not { } frame) return;
        mPlayerGame.AnchorMin = frame.Min;
        mPlayerGame.AnchorMax = frame.Max;
        mPlayerGame.LocalScale = frame.Scale;
    }

    /// <summary>Shows or hides the doll and its clothing effects.</summary>
    public void ActiveEnable(bool isAction)
    {
        if (mPlayerGame.IsAlive()) mPlayerGame.SceneObject.SetActive(isAction);
        if (effectCloth.IsAlive()) effectCloth.SceneObject.SetActive(isAction);
    }

    public void PartModlePos(Vector3 pPos) => Transform.Position = pPos;
    public void PartModleSize(Vector3 pSize) => Transform.LocalScale = pSize;
    public void PartModleEnable(bool isAction) => SceneObject.SetActive(isAction);

    public void SetEffectPosSize(Vector3 pos, Vector3 size)
    {
        if (!effectCloth.IsAlive()) return;
        effectCloth.LocalPosition = pos;
        effectCloth.LocalScale = size;
    }

    /// <summary>
    /// Turns the clothing effects to the right speaker's side (3) or the left (any other); the effects' depth
    /// order flips with the turn, so a turn to the side already faced changes nothing.
    /// </summary>
    public void SetEffectLeftRight(int type)
    {
        if (!effectCloth.IsAlive()) return;
        float facing = effectCloth.LocalEulerAngles.Y;
        if (type == 3)
        {
            if (MathF.Abs(facing - 180f) < 0.01f) return;
            effectCloth.LocalPosition = new Vector3(110, -131, 54000);
            effectCloth.LocalEulerAngles = new Vector3(0, 180, 0);
        }
        else
        {
            if (MathF.Abs(facing) < 0.01f) return;
            effectCloth.LocalPosition = new Vector3(-115, -131, 54000);
            effectCloth.LocalEulerAngles = Vector3.Zero;
        }
        for (int i = 0; i < effectCloth.ChildCount; i++)
        {
            var child = effectCloth.GetChild(i);
            var p = child.LocalPosition;
            child.LocalPosition = p with { Z = -p.Z };
        }
    }

    /// <summary>Shows or hides both partners and their effects.</summary>
    public void DanceBoyEnable(bool isEnable)
    {
        if (danceBoy.IsAlive()) danceBoy.SetActive(isEnable);
        if (danceGirl.IsAlive()) danceGirl.SetActive(isEnable);
        foreach (int kind in new[] { PartnerKind, PartnerFrontKind })
            if (npcEffect.TryGetValue(kind, out var effects))
                foreach (var e in effects)
                    if (e.IsAlive()) e.SetActive(isEnable);
    }

    protected override void OnDestroy() => npcEffect.Clear();
}
