using System.Globalization;
using System.Numerics;
using Gala.Client.Activity;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The lobby's strip of activity banners: one page per activity centre the "enter_adventure" reply offers, a row of
/// page dots with a marker under the current one, and a poster window per banner.
/// </summary>
public class EnterActive : Behaviour
{
    public const string EventActive = "EventActive";

    public Transform? activeTran;
    public Transform? activePoint;
    public SceneObject? broder, broderBanner;
    public SceneObject? ActivePoster;
    public List<ActiveCenter> activeCenter = new();
    private Transform? content;

    protected override void Awake()
    {
        activeTran = EnterActiveLayout.Dots.Find(SceneObject).Transform;
        activePoint = EnterActiveLayout.Marker.Find(SceneObject).Transform;
        broder = EnterActiveLayout.Dot.Find(SceneObject);
        broderBanner = EnterActiveLayout.Banner.Find(SceneObject);
        content = EnterActiveLayout.Content.Find(SceneObject).Transform;
        EventDispatch.Instance.AddEvent<int>(EventActive, EventActiveMove);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<int>(EventActive, EventActiveMove);

    /// <summary>Fills the strip once from the lobby's centre ids and their counters; no known centre hides it.</summary>
    public void Show(IEnumerable<int>? ids, IReadOnlyDictionary<int, ActiveCenterShow.ActiveCenterData>? counters)
    {
        var shown = (ids ?? []).Select(id => (id, row: ActiveCenter.GetActiveCenter(id))).Where(c => c.row is not null).ToList();
        if (shown.Count == 0)
        {
            SceneObject.Active = false;
            return;
        }
        SceneObject.Active = true;
        activeCenter = new List<ActiveCenter>();
        for (int page = 0; page < shown.Count; page++)
        {
            var (id, row) = shown[page];
            activeCenter.Add(row!);
            if (page >= activeTran!.ChildCount)
            {
                Copy(EnterActiveLayout.DotTemplate, broder!);
                Copy(EnterActiveLayout.BannerTemplate, broderBanner!);
            }
            if (page >= content!.SceneObject.ChildCount) break;
            var banner = content.SceneObject.GetChild(page);
            var button = banner.GetComponent<Button>()!;
            button.OnClick.RemoveAllListeners();
            var centre = row!;
            button.OnClick.AddListener(() => ShowPoster(centre));
            if (banner.GetComponent<Image>() is { } picture)
                picture.Sprite = AssetsBundleManage.Instance.LoadAbundleShopImage(centre.Icon, centre.Package);
            EnterActiveBannerLayout.Text.Get(banner).Content =
                counters is not null && counters.TryGetValue(id, out var counter) ? CounterText(centre, counter) : "";
            banner.Active = true;
        }
        content!.Size = new Vector2(shown.Count * CenterScorllRect.PageMeasure, CenterScorllRect.ContentHeight);
        EventActiveMove(0);
    }

    /// <summary>Moves the page marker under the dot of that page.</summary>
    public void EventActiveMove(int index)
    {
        if (activeTran is null || index >= activeTran.ChildCount || index < 0) return;
        activePoint!.SetParent(activeTran.SceneObject.GetChild(index).Transform, false);
        activePoint.LocalPosition = Vector3.Zero;
    }

    // The counter label, the amount in its shortest form and, for quest centres, the quests done, run together.
    private static string CounterText(ActiveCenter centre, ActiveCenterShow.ActiveCenterData counter)
    {
        if (string.IsNullOrEmpty(centre.Tips)) return "";
        string text = centre.Tips + ": " + counter.totalMoney.ToString(CultureInfo.InvariantCulture);
        return counter.totalQuset != 0 ? text + counter.totalQuset.ToString(CultureInfo.InvariantCulture) : text;
    }

    // A page's dot or banner is made from the same template as the first one, beside it.
    private static void Copy(string path, SceneObject first)
    {
        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Error($"{path} is missing");
            return;
        }
        var copy = template.Instantiate(first.Parent!.Transform);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
    }

    private void ShowPoster(ActiveCenter centre)
    {
        if (string.IsNullOrEmpty(centre.PosterIcon)) return;
        if (ActivePoster.IsAlive()) ActivePoster!.Active = true;
        else
        {
            ActivePoster = HttpInitCreat.InitHttpInitCreat(ActiveClothImageLayout.Template, SceneObject.Parent?.Transform, Vector3.Zero, 0);
            if (ActivePoster is null) return;
            var poster = ActivePoster;
            ActiveClothImageLayout.Skip.Get(poster).OnClick.AddListener(() => poster.Active = false);
        }
        ActiveClothImageLayout.Picture.Get(ActivePoster!).Sprite =
            AssetsBundleManage.Instance.LoadAbundleShopImage(centre.PosterIcon, centre.Package);
    }
}
