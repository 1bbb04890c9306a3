/*
 * Draws one on/off state as a knob position and two label colours. A press flips the state,
 * redraws and announces it through ChangeEffect, while a CreatIconSel event puts it back to on.
 * Awake registers both listeners and OnDestroy removes the same two.
 */
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>The two-position switch that shows the previewed cloth with its enchant effect or without it ("ChangeEffect").</summary>
public sealed class CreatEnchant : Behaviour
{
    public static readonly Vector3 vFore = new(118, 0, 0), vBack = new(-118, 0, 0);
    public static readonly Color cFore = Color.FromBytes(253, 246, 234, 255), cBack = Color.FromBytes(253, 246, 234, 128);

    /// <summary>The switch position: true shows the effect.</summary>
    public bool isShowEft = true;

    private Transform? _knob;
    /// <summary>
    /// mFromeTex is the without-effect label and mBackTex the with-effect one, so "on" brightens
    /// mBackTex.
    /// </summary>
    private Text? mFromeTex, mBackTex;
    private Button? _press;

    protected override void Awake()
    {
        _knob = CreatEnchantLayout.Knob.FindOrNull(SceneObject)?.Transform;
        mFromeTex = CreatEnchantLayout.Without.GetOrNull(SceneObject);
        mBackTex = CreatEnchantLayout.With.GetOrNull(SceneObject);
        _press = CreatEnchantLayout.Press.GetOrNull(SceneObject);
        _press?.OnClick.AddListener(OnClick);
        EventDispatch.Instance.AddEvent<IconModle>(CreatEvents.CreatIconSel, ResetShowEft);
        Show(true);
    }

    protected override void OnDestroy()
    {
        _press?.OnClick.RemoveListener(OnClick);
        EventDispatch.Instance.RemoveEvent<IconModle>(CreatEvents.CreatIconSel, ResetShowEft);
    }

    /// <summary>Every new pick shows its cloth with the effect.</summary>
    public void ResetShowEft(IconModle icon)
    {
        // ChangeEffect is not triggered here, so whoever follows the state through that event must
        // handle the pick itself.
        _ = icon;
        isShowEft = true;
        Show(true);
    }

    public void OnClick()
    {
        isShowEft = !isShowEft;
        Show(isShowEft);
        // Sent after the flip, so it carries the new state: the first press after a pick sends
        // false.
        EventDispatch.Instance.TriggerEvent(CreatEvents.ChangeEffect, isShowEft);
    }

    private void Show(bool on)
    {
        if (_knob is not null) _knob.AnchoredPosition3D = on ? vFore : vBack;
        if (mBackTex is not null) mBackTex.Color = on ? cFore : cBack;
        if (mFromeTex is not null) mFromeTex.Color = on ? cBack : cFore;
    }
}
