using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball.Venues;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The perfume shop's two weekly rankings, serving and modulation, switched in place: the heading and label of
/// each, the player's own place, the top rows, and the reward poster with its banner.
/// </summary>
public partial class IncenseRankingView : Behaviour
{
    public const string ServeHeading = "101096", ServeLabel = "101097", ModulateHeading = "959061", ModulateLabel = "959062";
    public const string NoCountText = "101100", UnrankedText = SquareRankItem.UnrankedText, ShareText = SquareRankItem.ShareText;
    public const int Serving = 1, Modulation = 0, PortraitBase = SquareRankItem.PortraitBase, LastCountedRank = 100;
    public const float ListWidth = 1028, LeastHeight = 785, RowHeight = 140, ListPadding = 50;
    public const int LeastRows = 6;

    public JsonObject? self_modulate, self_serve, modulates_reward_poster, serve_reward_poster;
    public JsonArray? top_modulate, top_serve;
    public int next = Serving;

    protected override void Awake()
    {
        IncenseRankingLayout.Exit.Get(SceneObject).OnClick.AddListener(Exit);
        IncenseRankingLayout.Next.Get(SceneObject).OnClick.AddListener(RankingNext);
        IncenseRankingLayout.BannerShow.Get(SceneObject).OnClick.AddListener(PosterShow);
        IncenseRankingLayout.PosterClose.Get(SceneObject).OnClick.AddListener(PosterClose);
        EventDispatch.Instance.AddEvent<string, int>(CustomsIncensePageControl.RankingEvent, Ranking);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<string, int>(CustomsIncensePageControl.RankingEvent, Ranking);

    private void Ranking(string smg, int code)
    {
        if (!SceneObject.IsAlive()) return;
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        self_serve = data?["self_serve"] as JsonObject;
        top_serve = data?["top_serve"] as JsonArray;
        self_modulate = data?["self_modulate"] as JsonObject;
        top_modulate = data?["top_modulate"] as JsonArray;
        serve_reward_poster = data?["serve_reward_poster"] as JsonObject;
        modulates_reward_poster = data?["modulates_reward_poster"] as JsonObject;
        ShowBanner(serve_reward_poster);
        ShowRanking(self_serve, top_serve, next);
    }

    public void RankingNext()
    {
        next = next == Serving ? Modulation : Serving;
        ShowBanner(next == Serving ? serve_reward_poster : modulates_reward_poster);
        if (next == Serving) ShowRanking(self_serve, top_serve, Serving);
        else ShowRanking(self_modulate, top_modulate, Modulation);
    }

    public void PosterShow()
    {
        var poster = next != Modulation ? serve_reward_poster : modulates_reward_poster;
        IncenseRankingLayout.PosterPicture.Get(SceneObject).Sprite = Picture(poster, "poster");
        IncenseRankingLayout.Poster.Find(SceneObject).SetActive(true);
    }

    public void PosterClose() => IncenseRankingLayout.Poster.Find(SceneObject).SetActive(false);

    public void Exit()
    {
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
            ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.PerfumeKind);
        Destroy(SceneObject);
    }

    /// <summary>The container's height for so many rows.</summary>
    public static float ListHeight(int rows) => rows < LeastRows ? LeastHeight : RowHeight * rows + ListPadding;

    /// <summary>What the own row's rank shows: the number up to 100, beyond it the share of the total, "unranked" for 0.</summary>
    public static string RankText(int index, int total)
    {
        if (index == 0) return Language.Instance.Get(UnrankedText);
        // A far rank out of no total has no share to show; its number is all there is.
        if (index <= LastCountedRank || total <= 0) return index.ToString(CultureInfo.InvariantCulture);
        float share = index * 100f / total;
        return Language.Instance.Format(ShareText, share.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowBanner(JsonObject? poster)
    {
        var banner = IncenseRankingLayout.Banner.Get(SceneObject);
        var show = IncenseRankingLayout.BannerShow.Get(SceneObject);
        var sprite = Picture(poster, "banner");
        if (sprite is not null) banner.Sprite = sprite;
        banner.SceneObject.SetActive(sprite is not null);
        show.SceneObject.SetActive(sprite is not null);
    }

    /// <summary>A picture a poster names in its bundle; null when either is missing, is no plain name, or does not load.</summary>
    private static Sprite? Picture(JsonObject? poster, string key)
    {
        string name = ReplyText.Text(poster?[key]) ?? "", bundle = ReplyText.Text(poster?["abundle"]) ?? "";
        if (!PlainName(name) || !PlainName(bundle)) return null;
        try
        {
            return AssetsBundleManage.Instance.LoadScratchCard(name, bundle);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning("ranking poster not loaded: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// The server names pictures only inside the bundle folders: a separator, a "..", a rooted path or a NUL
    /// would reach elsewhere on the disk, so such a name shows nothing.
    /// </summary>
    public static bool PlainName(string name) =>
        name.Length > 0 && name != "." && !name.Contains("..", StringComparison.Ordinal) && name.IndexOfAny(['/', '\\', '\0', ':']) < 0
        && !Path.IsPathRooted(name);
}
