using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Dressing;

/// <summary>
/// Decides which wardrobe cell shows the star button (the cloth just chosen, unless it was worn), remembers
/// every cloth touched in the screen, and when the screen closes sends the star marks of those clothes.
/// </summary>
public class SetIconStarManager : Behaviour
{
    static SetIconStarManager() => ProcessState.Register(() => registered = null);

    private static SetIconStarManager? registered;

    public IconView? iconView;
    public int iconId;
    /// <summary>Every cloth id touched in this screen, in first-touch order, once each.</summary>
    public List<int> iconStarList = new();

    /// <summary>The registered manager; one is made on a new scene object when there is none.</summary>
    public static SetIconStarManager Instance
    {
        get
        {
            if (!registered.IsAlive()) registered = new SceneObject(nameof(SetIconStarManager)).AddComponent<SetIconStarManager>();
            return registered!;
        }
    }

    protected override void Start()
    {
        iconStarList.Clear();
        EventDispatch.Instance.AddEvent<IconView?, int, bool>(HandlerID.Han_SetIconStarBtn, SetIconStarBtn);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<IconView?, int, bool>(HandlerID.Han_SetIconStarBtn, SetIconStarBtn);
        SendIconStarData(iconStarList);
    }

    /// <summary>A cell tapped (with whether its cloth was worn before the tap), or none when the grid is hidden.</summary>
    public void SetIconStarBtn(IconView? cell, int id, bool worn)
    {
        if (id != 0 && !iconStarList.Contains(id)) iconStarList.Add(id);
        if (id == 0 && cell is null)
        {
            if (!iconView.IsAlive()) return;
            iconView!.SetStarBtnShow(false);
            Forget();
            return;
        }
        if (id != iconId)
        {
            if (iconView.IsAlive()) iconView!.SetStarBtnShow(false);
            // A worn cloth is being taken off: the button shows on none.
            if (worn) return;
            cell?.SetStarBtnShow(true);
            iconView = cell;
            iconId = id;
            return;
        }
        cell?.SetStarBtnShow(false);
        Forget();
    }

    private void Forget()
    {
        iconView = null;
        iconId = 0;
    }

    /// <summary>Sends the star marks of the owned clothes of the list; the others are left out.</summary>
    public void SendIconStarData(List<int> clothIds)
    {
        var marks = new Dictionary<int, bool>();
        var owned = IconModleMgr.Intante;
        foreach (int id in clothIds)
            if (owned.FindIconId(id) is { } icon) marks[id] = icon.IsStar;
        SendStarClothList(marks);
    }

    public void SendStarClothList(Dictionary<int, bool> marks) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new EnchantCloth([.. marks.Keys], [.. marks.Values])),
            HttpTcpPort.Set_Cloth_Star_List, null, HttpPublishClient.GamePort);
}
