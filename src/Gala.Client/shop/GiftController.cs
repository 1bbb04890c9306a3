using System.Numerics;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The list of a bundle-content pop-up: one entry per reward of a "BigBag.csv" row, sized so that its rows
/// scroll, and cleared by the pop-up's close button, which also hides the pop-up.
/// </summary>
public class GiftController : Behaviour
{
    public const string EntryTemplate = GiftContainerLayout.Template;
    public const string ExitName = "Exit_Button";
    public const int PerRow = 3;
    public const float RowPitch = 278, FirstRowsSlack = 129;

    static GiftController() => ProcessState.Register(() => instance = null);

    private static GiftController? instance;

    /// <summary>The first controller made, while it lives; a later one takes its place once it has gone.</summary>
    public static GiftController? Instance => instance.OrNull();

    public Transform? trf;
    public Button? exit;
    public SceneObject? giftObj;
    public GiftInf? giftInf;
    public readonly List<GiftInf> giftList = [];
    public int id, number;
    /// <summary>The rewards of the bundle shown last.</summary>
    public IReadOnlyList<(string Type, string Id, string Num)> gift = [];

    // A second pop-up alive beside the first keeps its own list: removing it would leave that pop-up empty.
    protected override void Awake()
    {
        if (!instance.IsAlive()) instance = this;
        trf = Transform;
        exit = Transform.Parent?.Parent?.Parent?.SceneObject.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.SceneObject.Name == ExitName);
        exit?.OnClick.AddListener(OnExit);
    }

    protected override void OnDestroy()
    {
        exit?.OnClick.RemoveListener(OnExit);
        if (instance == this) instance = null;
    }

    private void OnExit()
    {
        RemoveGift();
        exit?.Transform.Parent?.Parent?.SceneObject.SetActive(false);
    }

    /// <summary>Adds one entry per reward of bundle <paramref name="bundleId"/>; a bundle the table lacks adds none.</summary>
    public void CreatGift(int bundleId)
    {
        BigBagVersion.ReadBigBagVersion();
        if (!BigBagVersion.mDicBigBag.ContainsKey(bundleId))
        {
            Log.Warning($"{BigBagVersion.FileName} has no bundle {bundleId}");
            gift = [];
            return;
        }
        gift = [.. BigBagVersion.Rewards(bundleId)];
        var template = Resources.Load<Template>(EntryTemplate);
        foreach (var (type, rewardId, num) in gift)
        {
            giftObj = template?.Instantiate(Transform);
            if (giftObj is null) break;
            giftInf = giftObj.GetComponent<GiftInf>() ?? giftObj.AddComponent<GiftInf>();
            giftList.Add(giftInf);
            id = FontTool.tryParse(rewardId);
            number = FontTool.tryParse(num);
            Fill(giftInf, type, id, number);
        }
        Size(giftList.Count);
    }

    private static void Fill(GiftInf entry, string type, int id, int number)
    {
        switch (type)
        {
            case "cloth": entry.SetCloth(id, GiftInf.ClothChild, "", false); break;
            case "set": entry.SetCloth(id, GiftInf.ClothChild, "", true); break;
            case "material": entry.SetMaterial(id, number, ""); break;
            case "blueprint": entry.SetBluePrint(id, ""); break;
            case "ticket": entry.SetTicket(id, number, ""); break;
            case "info" or "intelligence": entry.SetGen(id, number, ""); break;
            case "month_card": entry.SetMoonCard(id, ""); break;
            default: entry.SetiCon(0, type, number, ""); break;
        }
    }

    // Two rows and a little fit the list; from the seventh entry the list reaches down by a row per three more.
    private void Size(int count)
    {
        if (trf is null) return;
        float bottom = count >= 7 ? FirstRowsSlack - RowPitch * ((count - 4) / PerRow) : 0;
        trf.OffsetMax = new Vector2(trf.OffsetMax.X, 0);
        trf.OffsetMin = new Vector2(trf.OffsetMin.X, bottom);
    }

    /// <summary>Destroys every entry, the last first.</summary>
    public void RemoveGift()
    {
        for (int i = giftList.Count - 1; i >= 0; i--)
            if (giftList[i].IsAlive()) DestroyImmediate(giftList[i].SceneObject);
        giftList.Clear();
    }
}
