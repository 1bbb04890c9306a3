using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.Client.Business;

// The end of a visit: the settlement with what was gathered and how far the customer's story has come, and the
// ways out, which go back to the reception or, once a story stage is under way, ask whether to give up.
public partial class IncenseHouseView
{
    public const string GiveUpText = "101088";
    public const string SettlementSheet = "UI/UIPartyMain/CustomsIncense/SettlementRewardView", StampName = "6_yiwancheng_1";
    public const string PieceFilled = "UI/UIPartyMain/CustomsIncense/2_jindu_1";
    public const float RewardWidth = 876, ShortRewards = 483, RewardRow = 216, RewardMargin = 25;
    private const int ShortReward = 7, Pieces = 4;

    private static CustomsHospitalityPageControl? Reception =>
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl));

    /// <summary>The reward grid's height for a count of rewards: the short grid's, or rows of three and a margin.</summary>
    public static float RewardHeight(int count) => count < ShortReward ? ShortRewards : (float)Math.Ceiling(count / 3.0) * RewardRow + RewardMargin;

    /// <summary>The settlement beside the house, so that it outlives it; the house goes.</summary>
    public SceneObject? Settlement()
    {
        var parent = Transform.Parent;
        var screen = HttpInitCreat.InitHttpInitCreat(SettlementRewardLayout.Template, parent, Vector3.Zero, 0);
        if (screen is not null)
        {
            var first = incenseControl?.incenseCustomerCsv?.FindToIdIncenseList(incenseId)?.Incense;
            SettlementRewardLayout.Title.Get(screen).Content = first is null ? "" : first.material_name + ": " + first.incense_text;
            var close = SettlementRewardLayout.Close.Get(screen);
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(() =>
            {
                Destroy(screen);
                Reception?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.PerfumeKind);
            });
            Rewards(SettlementRewardLayout.Rewards.Get(screen), gifts);
            Rewards(SettlementRewardLayout.Extra.Get(screen), extra_gifts);
            Story(screen);
        }
        Destroy(SceneObject);
        return screen;
    }

    private static void Rewards(GridLayoutGroup grid, JsonArray rewards)
    {
        foreach (var reward in rewards)
        {
            if (HttpInitCreat.InitHttpInitCreat(IncenseSettlementItemLayout.Template, grid.Transform, Vector3.Zero, 0) is not { } item) break;
            string type = ReplyText.Value(reward?["type"]) ?? "";
            int id = ReplyText.Int(reward?["id"]);
            string num = ReplyText.Value(reward?["num"]) ?? "";
            Sprite? picture = null;
            Material? mate = null;
            string name;
            if (type == "material")
            {
                var materia = MateriaStream.Instance.GetMateria(id);
                name = materia?.MateriaName ?? "";
                // The holding was the server's from the burn's reply on: a reward listed here may be older than a later one.
                if (materia is not null) mate = AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, materia.Icon.ToString(CultureInfo.InvariantCulture));
            }
            else picture = AchievementItem.GetTypeReward(type, id.ToString(CultureInfo.InvariantCulture), out name, out mate);
            var image = IncenseSettlementItemLayout.Picture.Get(item);
            if (picture is not null) image.Sprite = picture;
            else image.Material = mate;
            IncenseSettlementItemLayout.Text.Get(item).Content = Language.Instance.Count(name, num);
        }
        grid.Transform.Size = new Vector2(RewardWidth, RewardHeight(rewards.Count));
        rewards.Clear();
    }

    private void Story(SceneObject screen)
    {
        bool story = RowOf(currCustoms)?.IsStory == true;
        SettlementRewardLayout.Story.Find(screen).SetActive(story);
        if (!story) return;
        SettlementRewardLayout.StoryPicture.Get(screen).Sprite =
            AssetsBundleManage.Instance.LoadAbundleNpcPic(currCustoms!.customs_npc_id.ToString(CultureInfo.InvariantCulture));
        int filled = stage != LastStage ? stage + 1 : Pieces;
        var stamp = SettlementRewardLayout.Stamp.Get(screen);
        stamp.SceneObject.SetActive(stage == LastStage && status == 1);
        if (stamp.SceneObject.ActiveSelf && HttpInitCreat.SpritePackerGet(SettlementSheet, StampName) is { } done)
        {
            stamp.Sprite = done;
            stamp.SetNativeSize();
        }
        for (int i = 0; i < Math.Min(filled, Pieces); i++)
        {
            var piece = SettlementRewardLayout.Piece.Get(screen, i);
            piece.Sprite = HttpInitCreat.LoadSprite(PieceFilled);
            piece.SetNativeSize();
        }
    }

    public void IncenseHouseExit()
    {
        if (incenseStory is IncenseStory.eIncenseNone or IncenseStory.eIncenseForeplay)
        {
            Destroy(SceneObject);
            Reception?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.PerfumeKind);
            return;
        }
        IncenseHouseGiveUp();
    }

    /// <summary>At a story stage, asks before the visit ends with what was gathered; before, leaves as the exit does.</summary>
    public SceneObject? IncenseHouseGiveUp()
    {
        if (!IsStoryStage(incenseStory))
        {
            IncenseHouseExit();
            return null;
        }
        // On the house itself: it draws on a canvas of its own above the hub plane, which would cover the prompt.
        if (HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, Transform, Vector3.Zero, 0) is not { } prompt) return null;
        var language = Language.Instance;
        RefreshPromptLayout.Body.Get(prompt).Content = language.Get(GiveUpText);
        RefreshPromptLayout.Cost.Find(prompt).SetActive(false);
        RefreshPromptLayout.Icon.Find(prompt).SetActive(false);
        RefreshPromptLayout.Picture.Find(prompt).SetActive(false);
        RefreshPromptLayout.Price.Find(prompt).SetActive(false);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = language.Get(CustomsHospitalityPageView.ConfirmText);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = language.Get(CustomsHospitalityPageView.CancelText);
        RefreshPromptLayout.Abandon.Get(prompt).OnClick.AddListener(() => Destroy(prompt));
        RefreshPromptLayout.Continue.Get(prompt).OnClick.AddListener(() =>
        {
            Destroy(prompt);
            incenseStory = IncenseStory.eIncenseNone;
            Settlement();
        });
        return prompt;
    }
}
