using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// One variant slot of the recolour and restyle screen: a variant's name and the owned count of it; pressing the
/// slot picks that variant. The slots and the screen talk only through "MakeDesignSel", "MakeDesignReset" and
/// "MakeDesignNum".
/// </summary>
public sealed class CreatMakeDesign : Behaviour
{
    /// <summary>The slot's number 0 to 3, set in the template.</summary>
    public int mSelfId;

    /// <summary>The cloth the slot offers; 0 for none.</summary>
    public int mClothId;

    // Set in the template: the slot's button, the variant's name and the owned count, its children 0 to 2.
    public Button? mMakeDesignSel;
    public Text? mMakeDesignType;
    public Text? mMakeDesignHave;

    public Button? Choose => mMakeDesignSel;

    protected override void Awake()
    {
        mMakeDesignSel?.OnClick.AddListener(OnClick);
        SceneObject.SetActive(false);
        var events = EventDispatch.Instance;
        events.AddEvent<int, int>(CreatEvents.MakeDesignSel, MakeDesignSel);
        events.AddEvent<int, string, int, int>(CreatEvents.MakeDesignReset, MakeDesignReset);
        events.AddEvent<int, int>(CreatEvents.MakeDesignNum, MakeDesignNum);
    }

    protected override void OnDestroy()
    {
        mMakeDesignSel?.OnClick.RemoveListener(OnClick);
        var events = EventDispatch.Instance;
        events.RemoveEvent<int, int>(CreatEvents.MakeDesignSel, MakeDesignSel);
        events.RemoveEvent<int, string, int, int>(CreatEvents.MakeDesignReset, MakeDesignReset);
        events.RemoveEvent<int, int>(CreatEvents.MakeDesignNum, MakeDesignNum);
    }

    public void OnClick()
    {
        if (mMakeDesignSel is not null) mMakeDesignSel.Interactable = false;
        EventDispatch.Instance.TriggerEvent(CreatEvents.MakeDesignSel, mSelfId, mClothId);
        NativeSize();
    }

    public void MakeDesignSel(int slot, int clothId)
    {
        if (slot == mSelfId) return;
        if (mMakeDesignSel is not null) mMakeDesignSel.Interactable = true;
        NativeSize();
    }

    public void MakeDesignReset(int slot, string? name, int count, int clothId)
    {
        if (slot != mSelfId) return;
        if (string.IsNullOrEmpty(name))
        {
            SceneObject.SetActive(false);
            return;
        }
        // Slot 0 starts out as the chosen one.
        if (mMakeDesignSel is not null) mMakeDesignSel.Interactable = mSelfId != 0;
        mClothId = clothId;
        SceneObject.SetActive(true);
        if (mMakeDesignType is not null) mMakeDesignType.Content = name;
        if (mMakeDesignHave is not null) mMakeDesignHave.Content = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        NativeSize();
    }

    public void MakeDesignNum(int clothId, int count)
    {
        if (mClothId == 0 || mClothId != clothId || mMakeDesignHave is null) return;
        mMakeDesignHave.Content = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void NativeSize() => mMakeDesignSel?.Image?.SetNativeSize();
}
