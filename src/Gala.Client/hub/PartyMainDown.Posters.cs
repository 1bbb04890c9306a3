using System.Globalization;
using System.Numerics;
using Gala.Client.Activity;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Story.Questbook;
using Gala.Engine;

using TipLayout = Gala.Client.Battle.Dance.DanceTipLayout;

namespace Gala.Client.Hub;

// The day's posters, shown once a run at the first hub, each at most once a day, and where a tap on one leads.
public partial class PartyMainDown
{
    public const string StampName = "powersTime", TablePos = "tabletop", MallPos = "mall";
    /// <summary>Stamps are written and read in this one format, whatever the device's culture.</summary>
    public const string StampFormat = "yyyy-MM-dd HH:mm:ss";
    public const int PosterTipLevel = 15;
    public const string TableShopScene = "GameTableShop";
    private static readonly Vector3 TableSkip = new(448, 827, 0), MallSkip = new(440, 802, 0);
    private const string TipKey = "Teach29", TipKeyFormat = "OpenTeach_{0}", TipSprite = "UI/Teach/Yindaodianji/1_shuoming_29";
    private const int TipOrder = 1900;
    public const string TipWords = "937107", TipVeil = "Veil";

    public List<Poster> deskPosterList = [];
    public List<Poster> mallPosterList = [];
    /// <summary>The open poster view.</summary>
    public SceneObject? goodimage;

    /// <summary>
    /// The once-a-day check: true, and stamped with the server's now, the first time a name is asked on a calendar
    /// day by the server clock; false again that day. A stamp that cannot be read counts as a day gone by.
    /// </summary>
    public static bool IsJimpPowers(string name)
    {
        string key = name + UserPlayer.Instance.uid;
        var now = ServerTime.Now;
        string stamp = Settings.GetString(key, "");
        if (stamp.Length > 0 && DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last)
            && now.Date <= last.Date)
            return false;
        Settings.SetString(key, now.ToString(StampFormat, CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>The hub's once-a-run poster step: the lists, the table-top posters from the last one down, the tip.</summary>
    private void PosterStep()
    {
        if (QuestCsvSave.isPost) return;
        QuestCsvSave.isPost = true;
        LoadPoster();
        if (deskPosterList.Count > 0) OnClickPosterChange(deskPosterList.Count - 1, deskPosterList);
        if (UserPlayer.Instance.Level >= PosterTipLevel) PosterTip();
    }

    /// <summary>The activity centre's posters: the table-top ones the player has, and the mall's.</summary>
    public void LoadPoster()
    {
        deskPosterList = [];
        mallPosterList = [];
        var desk = UserPlayer.Instance.deskposterlist;
        // The dictionary holds only what a lookup has read: the first lookup reads the table.
        ActiveCenter.GetActiveCenter(0);
        foreach (var row in ActiveCenter.ActiveCenterDic.Values)
        {
            var poster = new Poster
            {
                posterNum = row.Id, posterPos = row.Position, posterName = row.PosterIcon, posterGoto = row.GotoScene,
                posterLevelmin = row.LevelMin, package = row.Package, posterType = row.Type,
            };
            if (poster.posterPos == TablePos && desk.Contains(poster.posterNum)) deskPosterList.Add(poster);
            else if (poster.posterPos == MallPos) mallPosterList.Add(poster);
        }
    }

    /// <summary>Shows the first poster at or below <paramref name="num"/> that the level allows and today has not shown.</summary>
    public void OnClickPosterChange(int num, List<Poster> posterlist)
    {
        int level = UserPlayer.Instance.Level;
        while (num >= 0 && !(level >= posterlist[num].posterLevelmin && IsJimpPowers(StampName + posterlist[num].posterName))) num--;
        if (num < 0)
        {
            if (goodimage.IsAlive()) Destroy(goodimage!);
            goodimage = null;
            return;
        }
        var poster = posterlist[num];
        if (!goodimage.IsAlive()) goodimage = MakePosterView();
        if (goodimage is null) return;
        var view = goodimage;
        var skip = ActiveClothImageLayout.Skip.Get(view);
        skip.Transform.LocalPosition = poster.posterPos == TablePos ? TableSkip : MallSkip;
        skip.OnClick.RemoveAllListeners();
        int next = num - 1;
        skip.OnClick.AddListener(() => OnClickPosterChange(next, posterlist));
        var sprite = PlainAssetName.Is(poster.posterName) && PlainAssetName.Is(poster.package)
            ? AssetsBundleManage.Instance.LoadAbundleShopImage(poster.posterName, poster.package) : null;
        if (sprite is null)
        {
            OnClickPosterChange(next, posterlist);
            return;
        }
        ActiveClothImageLayout.Picture.Get(view).Sprite = sprite;
        var picture = ActiveClothImageLayout.PictureButton.Get(view);
        picture.OnClick.RemoveAllListeners();
        picture.OnClick.AddListener(() =>
        {
            ClickLoadImageButton(poster.posterGoto, poster.posterNum);
            if (posterlist == deskPosterList) StampDeskPosters();
        });
    }

    private SceneObject? MakePosterView()
    {
        var under = GameMainLayout.Background.FindOrNull(GameMainLayout.Menu.RootOf(SceneObject))?.Transform;
        return Resources.Load<Template>(ActiveClothImageLayout.Template)?.Instantiate(under);
    }

    // After a jump from the table-top: none of them comes back today. Stamped by the same clock and format as the check.
    private void StampDeskPosters()
    {
        string now = ServerTime.Now.ToString(StampFormat, CultureInfo.InvariantCulture);
        foreach (var poster in deskPosterList) Settings.SetString(StampName + poster.posterName + UserPlayer.Instance.uid, now);
    }

    /// <summary>Where a poster leads; a key outside the table does nothing and leaves the view.</summary>
    public void ClickLoadImageButton(string gotosposition, int id)
    {
        switch (gotosposition)
        {
            case "mall_bag": CloseView(); LoadShopView(3); break;
            case "mall_diamond": CloseView(); LoadShopView(1); break;
            case "mall": CloseView(); Entry(9)?.OnClick.Invoke(); break;
            case "active": Entry(Event)?.OnClick.Invoke(); break;
            case "competition": Entry(13)?.OnClick.Invoke(); break;
            case "vip":
                CloseView();
                var host = SceneObject.Find("Player_Infomation");
                if (Resources.Load<Template>("Prefab/MainMenu/VIPInterview") is { } vip) vip.Instantiate(host?.Transform);
                else OnClickMainEvent("MainMenu/VIPInterview", 0, true);
                break;
            case "table_shop":
                TableShopMgr.SIDList.Clear();
                if (ActiveCenter.GetActiveCenter(id) is { } row) TableShopMgr.SIDList.AddRange(row.TableShopList);
                Direct(TableShopScene);
                break;
        }
    }

    private void CloseView()
    {
        if (goodimage.IsAlive()) Destroy(goodimage!);
        goodimage = null;
    }

    /// <summary>The mall's posters, once the lottery data has kept those it lists; only once the guide's step 8 is done.</summary>
    public void OnClickLoadImage()
    {
        if (SaveTeachInfo.TeachInfoDic.GetValueOrDefault("step8") != 1 || mallPosterList.Count == 0) return;
        if (!goodimage.IsAlive()) goodimage = MakePosterView();
        OnClickPosterChange(mallPosterList.Count - 1, mallPosterList);
    }

    // The tip asks to be answered by its buttons: a veil just under it keeps the hub's taps meanwhile.
    private static void Veil(SceneObject tip)
    {
        var veil = new SceneObject(TipVeil);
        veil.SetParent(tip, false);
        veil.Transform.Size = new Vector2(2 * Engine.Screen.DefaultWidth, 2 * Engine.Screen.DefaultHeight);
        veil.AddComponent<Image>().Color = new Color(0, 0, 0, 0.45f);
        var canvas = veil.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = TipOrder - 1;
        veil.AddComponent<GraphicRaycaster>();
    }

    private void PosterTip()
    {
        string key = PosterTipKey();
        if (Settings.GetString(key, "").Length > 0) return;
        var fore = GameMainLayout.ForeCanvas.FindOrNull(GameMainLayout.Menu.RootOf(SceneObject));
        if (Resources.Load<Template>(TipLayout.Template)?.Instantiate(fore?.Transform) is not { } tip) return;
        var canvas = tip.GetComponent<Canvas>() ?? tip.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = TipOrder;
        if (tip.GetComponent<GraphicRaycaster>() is null) tip.AddComponent<GraphicRaycaster>();
        Veil(tip);
        TipLayout.Picture.Get(tip).Sprite = HttpInitCreat.LoadSprite(TipSprite);
        // The tip's panel is the dance tip's; its words would teach the dance.
        TipLayout.Words.Get(tip).Content = Language.Instance.Get(TipWords);
        TipLayout.Show.Get(tip).OnClick.AddListener(() => Destroy(tip));
        TipLayout.Never.Get(tip).OnClick.AddListener(() =>
        {
            Settings.SetString(key, "1");
            Destroy(tip);
        });
    }

    /// <summary>What the tip's "never again" leaves: the tip stays away at every later hub.</summary>
    public static void PutPosterTipAway() => Settings.SetString(PosterTipKey(), "1");

    private static string PosterTipKey()
    {
        string variable = ZhLanguage.GetVariable("teach_open_poster") ?? "";
        return variable.Length > 0 ? TipKeyFormat.Replace("{0}", variable, StringComparison.Ordinal) : TipKey;
    }
}
