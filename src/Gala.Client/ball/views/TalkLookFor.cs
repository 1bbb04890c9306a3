using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>One cell of the look-for table: an NPC's head picture (its button), a name and a mark.</summary>
public class TalkLookFor : Behaviour
{
    public Image? TLFnpcTopImg;
    public Button? TLFnpcTopBtn;
    public SceneObject? TLFnpcStateObj;
    public Text? TLFnpcNameTex;
    public Image? TLFnpcStateImg;
    public string TLFnpcTopId = "";
    public NpcState TLFnpcState;

    public string TLFnpcTopID => TLFnpcTopId;
    public NpcState TLFnpcSTate => TLFnpcState;

    protected override void Awake() => TLFnpcStateImg = TLFnpcStateObj?.GetComponent<Image>();

    public void SetTLFitem(string? head, string? name, Sprite? mark, NpcState state, string id)
    {
        if (TLFnpcNameTex.IsAlive()) TLFnpcNameTex!.Content = name ?? "";
        ShowMark(mark);
        // A cell reused for an NPC without a head picture keeps the picture it had.
        if (!string.IsNullOrEmpty(head) && TLFnpcTopImg.IsAlive()) TLFnpcTopImg!.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(head);
        TLFnpcTopId = id;
        TLFnpcState = state;
    }

    public void SetTLFstate(NpcState state, Sprite? mark)
    {
        TLFnpcState = state;
        ShowMark(mark);
    }

    private void ShowMark(Sprite? mark)
    {
        TLFnpcStateImg ??= TLFnpcStateObj?.GetComponent<Image>();
        if (!TLFnpcStateObj.IsAlive()) return;
        TLFnpcStateObj!.Active = mark is not null;
        if (mark is not null && TLFnpcStateImg.IsAlive()) TLFnpcStateImg!.Sprite = mark;
    }
}
