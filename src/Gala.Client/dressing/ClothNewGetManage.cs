using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Dressing;

/// <summary>
/// The new-clothes list of the dressing room: it asks the server once when each cloth was obtained and, when
/// the player opens its tab, lists the owned clothes obtained within "new_cloth_show_time" hours, in cells
/// like the grid's, tapped like the grid's.
/// </summary>
public partial class ClothNewGetManage : Behaviour
{
    /// <summary>The cell the list is made of: the wardrobe's own cell.</summary>
    public const string CellTemplate = "Prefab/Party/ClothIcon";
    public const string TimeFormat = "yyyy-MM-dd HH:mm";
    // The server writes the time in the Gregorian digits its own culture uses; for this fixed form the
    // invariant culture reads them alike, and it is there even where no other culture is installed.
    private static readonly CultureInfo TimeCulture = CultureInfo.InvariantCulture;

    /// <summary>Cloth id to the time it was obtained, of the clothes that were new when the reply came.</summary>
    public Dictionary<int, DateTime>? clothTimeList;
    public List<IconModle> getNewClothList = new();
    public TimeSpan showTime;
    public Template? icon;
    public Transform? getParent;

    private bool _off;

    protected override void Awake()
    {
        // A dress competition lists only its own clothes.
        if (PartModleData.Instance?.plane == PanelEnum.MatchEnum)
        {
            _off = true;
            SceneObject.SetActive(false);
            return;
        }
        showTime = ShowTime(ZhLanguage.GetVariable("new_cloth_show_time"));
        GetServerNewCloth();
        EventDispatch.Instance.AddEvent<List<IconModle>>(HandlerID.Han_NewListSelect, CreateNewClothList);
    }

    protected override void OnEnable()
    {
        if (!_off) ButtonsTabBar.sendButtonEvent += HandleButtonEvent;
    }

    protected override void OnDisable() => ButtonsTabBar.sendButtonEvent -= HandleButtonEvent;

    protected override void OnDestroy()
    {
        if (!_off) EventDispatch.Instance.RemoveEvent<List<IconModle>>(HandlerID.Han_NewListSelect, CreateNewClothList);
    }

    /// <summary>The window in hours, a decimal number; 0 when missing or not a number.</summary>
    public static TimeSpan ShowTime(string? hours) =>
        double.TryParse(hours, NumberStyles.Float, CultureInfo.InvariantCulture, out double h) && double.IsFinite(h) && h > 0
            ? TimeSpan.FromHours(Math.Min(h, TimeSpan.MaxValue.TotalHours / 2)) : TimeSpan.Zero;

    public void HandleButtonEvent(string name)
    {
        if (name == SceneObject.Name) ShowNewIconsList();
    }

    /// <summary>True when the time lies within the window before now (the device clock).</summary>
    public bool JudgeTimeIsAdd(DateTime time) => Clock.Current.LocalNow.DateTime - time < showTime;

    public void GetServerNewCloth()
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_All_Clothes_Time, GetServerMsg, HttpPublishClient.GamePort);
    }

    public void GetServerMsg(string smg, int error)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        clothTimeList ??= new Dictionary<int, DateTime>();
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonObject data)
            foreach (var (key, value) in data)
            {
                int id = int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
                // A time not in the server's form is skipped; the entries after it are still read.
                if (id == 0 || !TryReadTime(ReplyText.Text(value), out var time)) continue;
                if (JudgeTimeIsAdd(time)) clothTimeList[id] = time;
            }
        // A player who opened the tab before the reply came sees the list as soon as it is in.
        if (this.IsAlive() && SceneObject.ActiveInHierarchy) ShowNewIconsList();
    }

    public static bool TryReadTime(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, TimeFormat, TimeCulture, DateTimeStyles.None, out time);
}
