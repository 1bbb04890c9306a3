/*
 * Places the doll for its screen and builds a separate object that carries the effects of its
 * outfit. EftInit moves the doll, makes that object hidden and passes EffectInit to WhenLive,
 * which holds it back until the doll is live. EffectInit then goes through ArraySuit cloth by
 * cloth, has PlaceEffects position the result, shows it and calls aEftEnd. The scene code
 * nAddrSence picks the branch at each stage, so it has to be set before EftInit runs.
 */
using System.Collections;
using System.Numerics;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Ball;

// Placing the doll for its screen, and the clothing effects of its outfit.
public partial class DancePvp
{
    public const string EffectObjName = "EffectObj", ActiveFlaseBobyEvent = "activeFlaseBoby";
    /// <summary>Kinds whose effects the rival and friend dolls leave out: the partners, the background, the emotion.</summary>
    public static readonly int[] EffectFreeKinds = [35, 26, 40, 43];
    /// <summary>The width to height ratio the effect placements were made for.</summary>
    public const float ReferenceAspect = 0.5625f;

    /// <summary>Places the doll and starts adding the effects of its outfit.</summary>
    public void EftInit()
    {
        PlaceDoll();
        EventDispatch.Instance.TriggerEvent(ActiveFlaseBobyEvent, nAddrSence);
        var made = new SceneObject(EffectObjName);
        made.Transform.Position = Vector3.Zero;
        mEnemyPlayer = made.Transform;
        var effect = made.AddComponent<EffectCloth>();
        // Stays hidden until EffectInit has added and placed everything, so no half-built effects
        // show at the origin.
        made.SetActive(false);
        if (nAddrSence is BorrowScene or PrestigeScene or TableShopScene or ScenarioScene) made.SetParent(SceneObject, true);
        WhenLive(() => StartRoutine(EffectInit(effect, made.Transform)));
    }

    /// <summary>
    /// Codes without a case, among them 0 and 1, take the default: turned half round about Y, at x
    /// 0, or at x -1000 when nChineseSence is not 0. A resumed ball's doll stays where it already
    /// is.
    /// </summary>
    private void PlaceDoll()
    {
        var t = Transform;
        switch (nAddrSence)
        {
            case FriendScene: t.AnchoredPosition3D = new Vector3(-337, 174, 0); break;
            case ResumedScene: break;
            case BorrowScene: t.AnchoredPosition3D = new Vector3(-500, 101, 0); break;
            case PairingScene or FriendListScene: t.AnchoredPosition3D = new Vector3(-2000, 120, 0); break;
            case SecondPushScene: t.AnchoredPosition3D = new Vector3(3080, 120, 0); break;
            case PrestigeScene: t.AnchoredPosition3D = new Vector3(-326, 120, 0); break;
            case TableShopScene: t.AnchoredPosition3D = new Vector3(-139, -182, 0); break;
            case ScenarioScene: t.AnchoredPosition3D = new Vector3(-520, 0, 0); break;
            default:
                t.LocalEulerAngles = new Vector3(0, 180, 0);
                t.AnchoredPosition3D = new Vector3(nChineseSence != 0 ? -1000 : 0, -30, 0);
                break;
        }
    }

    /// <summary>Adds the outfit's effects one cloth a fixed step, places the effect object and activates it.</summary>
    public IEnumerator EffectInit(EffectCloth effect, Transform trans)
    {
        // Replacing ArraySuit makes the loop below add effects for the borrowed clothes only. A
        // part picture with one of their ids is hidden when its cloth's iEftOpen is 1 and shown
        // otherwise.
        if (nAddrSence == BorrowScene)
        {
            ArraySuit = eftlistcloth.ToArray<Data.Clothes.ClothModle?>();
            EftReplaceCloth.AddRange(eftlistcloth.Select(c => c.cCDid));
            foreach (var layer in listSuitPartModle ?? [])
                if (layer.IsAlive() && EftReplaceCloth.Contains(layer.Cloth_id))
                    layer.SceneObject.SetActive(eftlistcloth.First(c => c.cCDid == layer.Cloth_id).iEftOpen != 1);
        }
        effect.ECtrans = effect.Transform;
        if (nAddrSence == FriendScene) mSize = 0.9f;
        bool leavesOut = nAddrSence is RivalScene or FriendScene or BorrowScene;
        foreach (var cloth in ArraySuit ?? [])
        {
            // A skipped cloth does not yield, so an outfit with nothing to add reaches the placing
            // without waiting a step.
            if (cloth is null || (leavesOut && EffectFreeKinds.Contains(cloth.cCDType))) continue;
            effect.AddClothEffect(cloth.cCDid, mSize, true, false, null, nAddrSence, false);
            yield return Wait.FixedStep;
        }
        // Comes after the loop because the depth and layer passes touch only what already hangs
        // under the object.
        PlaceEffects(effect, trans);
        trans.SceneObject.SetActive(true);
        if (aEftEnd is { } done)
        {
            // Cleared before the call, so that a callback which dresses the doll again can set a
            // new one without losing it.
            aEftEnd = null;
            done(trans.SceneObject);
        }
    }

    /// <summary>The screen's width to height ratio against the one the placements were made for.</summary>
    public static float AspectScale => (float)Screen.Width / Screen.Height / ReferenceAspect;

    private void PlaceEffects(EffectCloth effect, Transform t)
    {
        // Below 1 the screen is narrower than 9:16; 1080 x 2400 gives 0.45 / 0.5625 = 0.8.
        float e = AspectScale;
        switch (nAddrSence)
        {
            case RivalScene:
                BodyRatote(t, 0.91f, -0.42f, 0);
                break;
            case FriendScene:
                t.Position = new Vector3(0.735f, 0.568f, 315);
                if (Scenes.Active == FriendSceneName && e < 1)
                {
                    t.LocalScale = new Vector3(e);
                    // Scales the position about the point (0, 1, 90): e = 1 would give the
                    // unscaled (0.735, 0.568, 315), and 0.8 gives (0.588, 0.6544, 270).
                    t.Position = new Vector3(0.735f * e, 1 - 0.432f * e, 90 + 225 * e);
                }
                break;
            case ResumedScene:
                t.Position = new Vector3(-0.592f, 0.374f, 90);
                if (Scenes.Active == ActiveSceneName && e < 1)
                {
                    t.LocalScale = new Vector3(e);
                    // Scales about the world origin instead, so at 0.8 the depth goes from 90 to
                    // 72.
                    t.Position *= e;
                }
                ChildrenAtZ(t, 0);
                break;
            case BorrowScene:
                // Of this call only the children's depth of 285 remains, since the position and
                // the turn are replaced just below.
                BodyRatote(t, 0.89f, -0.38f, 0);
                t.Position = new Vector3(0, 0, -600);
                // The original asks for a zero rotation, which is none at all: the effects face the screen.
                t.LocalRotation = Quaternion.Identity;
                break;
            case PrestigeScene:
                // The effect may be gone after the waits between clothes; aClothEnd is then not
                // called either.
                if (!effect.IsAlive()) break;
                OnWindow(t, 8, 1201);
                aClothEnd?.Invoke();
                break;
            case TableShopScene:
                t.Position = new Vector3(0.735f, 1.18776f, 315);
                t.LocalScale = new Vector3(192);
                if (Scenes.Active == TableShopSceneName)
                {
                    Log.Info($"table shop screen {Screen.Width} x {Screen.Height}");
                    if (e < 1) t.Position = new Vector3(0.735f * e, 1 + 0.18776f * e, 90 + 225 * e);
                    t.LocalPosition = new Vector3(1044.91f, -1062, 43199.99f);
                }
                break;
            case ScenarioScene:
                OnWindow(t, 5, 600);
                break;
            default:
                t.Position = new Vector3(0.69f, 0.59f, 315);
                break;
        }
    }

    // The windows draw their effects among their own canvases: on a layer of their own, above the doll's pieces.
    private static void OnWindow(Transform t, int layer, int raise)
    {
        t.LocalPosition = new Vector3(1042, -1057, 0);
        t.LocalScale = new Vector3(192);
        t.SceneObject.Layer = layer;
        foreach (var particles in t.SceneObject.GetComponentsInChildren<ParticleEffect>(true))
        {
            particles.SceneObject.Layer = layer;
            // Added rather than set, so the effects keep their order among themselves.
            particles.SortingOrder += raise;
        }
        ChildrenAtZ(t, 0);
    }

    /// <summary>
    /// Moves direct children only, keeping their x and y.
    /// </summary>
    private static void ChildrenAtZ(Transform t, float z)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            var p = child.LocalPosition;
            child.LocalPosition = p with { Z = z };
        }
    }
}
