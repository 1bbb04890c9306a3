using System.Globalization;
using System.Numerics;
using Gala.Client.Activity;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Social.Mail;

/// <summary>
/// What a take-all brought: one slot per attachment, a set as its parts (the body left out). Each attachment is
/// credited to the local state as its reward kind credits it, without the kind's pop-up, so the top bar and the
/// wardrobe show what the server now holds.
/// </summary>
public class GetAllAttachment : Behaviour
{
    // Text id of a slot's caption: the name in place of {0}, the count in place of {1}.
    public const string SlotText = "103156";

    public readonly List<Transform> AttaItem = new();
    /// <summary>The slot template each attachment is a copy of.</summary>
    public string Item = AttachmentSlotLayout.Template;
    public Transform? ItemParent;
    public Button? Exit;
    private Action? _action;
    private bool _found;

    protected override void Awake() => FindWidgets();

    private void FindWidgets()
    {
        if (_found) return;
        _found = true;
        Exit = AllAttachmentLayout.Exit.Get(SceneObject);
        ItemParent = AllAttachmentLayout.Slots.Find(SceneObject).Transform;
        Info();
    }

    /// <summary>The exit closes the panel.</summary>
    public void Info() => Exit?.OnClick.AddListener(() => Destroy(SceneObject));

    public void AddAttItem(Dictionary<string, MailSmg> keyValues, Action? action)
    {
        FindWidgets();
        _action = action;
        if (keyValues.Count == 0) return;
        BigBagVersion.ReadBigBagVersion();
        var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
        foreach (var mail in keyValues.Values)
            foreach (var entry in mail.arrAwardType)
            {
                string count = entry.idOrNum.ToString(CultureInfo.InvariantCulture);
                switch (entry.type)
                {
                    case "set":
                        if (SuitModleMgr.Instance.DicSuit.GetValueOrDefault(entry.id) is { } suit)
                            foreach (int part in suit.suitPartModle.Where(p => !bodies.Contains(p))) InstItem("cloth", part, count, true);
                        break;
                    case "cloth":
                        InstItem(entry.type, entry.id, count, true);
                        break;
                    default:
                        InstItem(entry.type, entry.id, count, false);
                        if (entry.type == "bigbag")
                            foreach (var reward in MailBoxMgr.BundleRewards(entry.id)) Credit(reward.type, reward.id, reward.idOrNum);
                        else Credit(entry.type, entry.id, entry.idOrNum);
                        break;
                }
            }
        _action?.Invoke();
    }

    public void InstItem(string type, int id, string num, bool isCloth)
    {
        if (ItemParent is null || Foundation.Ui.HttpInitCreat.InitHttpInitCreat(Item, ItemParent, Vector3.Zero, 1) is not { } slot) return;
        slot.Transform.LocalScale = Vector3.One;
        slot.Transform.LocalPosition = Vector3.Zero;
        AttaItem.Add(slot.Transform);
        var name = AttachmentSlotLayout.Name.Get(slot);
        var cloth = AttachmentSlotLayout.Cloth.Get(slot);
        var plain = AttachmentSlotLayout.Plain.Get(slot);
        if (isCloth)
        {
            IconModleMgr.Intante.SetClothIconNum(id, 1, 2);
            SuitCollectInterface.AddNewClothId = id;
            SetCommonItem.Set_Item(type, id, num, name, cloth, AttachmentSlotLayout.ClothStars.Find(slot), null, AttachmentSlotLayout.ClothFrame.Get(slot));
            cloth.SceneObject.Active = true;
            plain.SceneObject.Active = false;
        }
        else
        {
            SetCommonItem.Set_Item(type, id, num, name, plain, null);
            plain.SceneObject.Active = true;
            cloth.SceneObject.Active = false;
        }
        name.Content = Language.Instance.Format(SlotText, name.Content, num);
        slot.Active = true;
    }

    // As the kind's pop-up would credit it; a cloth is credited by its slot, a kind without a local credit is left to the next load.
    private static void Credit(string type, int id, int num)
    {
        if (AwardMgr.Get(AwardMgr.GetType(type), 1) is AwardItem kind) kind.Lookup(id)?.Credit?.Invoke(num);
    }

    protected override void OnDestroy()
    {
        var holder = SceneObject.Parent?.Parent ?? SceneObject.Parent ?? SceneObject;
        if (holder.IsAlive()) holder.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
        AttaItem.Clear();
    }
}
