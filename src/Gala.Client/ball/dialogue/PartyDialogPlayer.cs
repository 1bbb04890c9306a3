using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Ball.Dialogue;

/// <summary>
/// One speaker of a dialogue node: an NPC as a stand picture with its face drawn over it, or the heroine as a
/// picture of her outfit, and the speaker's name.
/// </summary>
public class PartyDialogPlayer : Behaviour
{
    public const string Heroine = "主角", NoPicture = "-1", HeroineText = "21057";
    public const string NpcFolder = "AbundleNPC/";
    public const string NewOutfit = "AbundleCloth/Screenshot/Textur1", OldOutfit = "AbundleCloth/Screenshot/OrgionCloth";

    public Image? dialog_player;
    public Image? dialog_player_facial;
    public Text? dialog_player_name;
    public Image? dialog_playerMain;
    public bool is_left_right;
    public string npcset = "", taskId = "";
    public Vector3 standVector, picVector;

    protected override void Awake()
    {
        if (dialog_player.IsAlive()) standVector = dialog_player!.Transform.AnchoredPosition3D;
        if (dialog_player_facial.IsAlive()) picVector = dialog_player_facial!.Transform.AnchoredPosition3D;
    }

    public void SetNpcChangeMode(string npcset, string taskId)
    {
        this.npcset = npcset;
        this.taskId = taskId;
    }

    public void Facial_Name_Stand(string? fac, string? name, string? stand, bool isNew)
    {
        if (NpcRavelleMgrInGlobal.GetGetNpcSetModeInTask(npcset, stand, taskId) is { Length: > 0 } alternative) stand = alternative;
        if (NpcRavelleMgrInGlobal.GetNpcSetEmtionShow(stand, fac) is { Length: > 0 } emotion) fac = emotion;
        Place(0);
        if (stand is null)
        {
            Show(dialog_playerMain, false);
            Show(dialog_player, false);
            Show(dialog_player_facial, false);
        }
        else if (stand == Heroine)
        {
            Show(dialog_player, false);
            Show(dialog_player_facial, false);
            if (dialog_playerMain.IsAlive())
            {
                // Without her outfit's picture the image would stand as a white sheet where she speaks: it stays hidden.
                var outfit = Resources.Load<Sprite>(isNew ? NewOutfit : OldOutfit);
                dialog_playerMain!.Sprite = outfit;
                dialog_playerMain.SceneObject.Active = outfit is not null;
            }
        }
        else
        {
            Show(dialog_playerMain, false);
            Show(dialog_player, false);
            Show(dialog_player_facial, false);
            if (stand.Length > 0 && stand != NoPicture) ShowNpc(stand, fac);
        }
        ShowName(name);
    }

    /// <summary>The face number a bundle holds for a facial: 0 for anything that is not a number of 0 or more.</summary>
    public static int FaceNumber(string? fac) =>
        int.TryParse(fac, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) && n >= 0 ? n : 0;

    /// <summary>
    /// The units an NPC's "npc_move_position" ("R;40", "L;40") moves its pictures left of their rest position:
    /// negative to the right; 0 for a missing or malformed value.
    /// </summary>
    public static int Offset(string? movePosition)
    {
        if (string.IsNullOrEmpty(movePosition)) return 0;
        string[] parts = movePosition.Split(';');
        if (parts.Length < 2) return 0;
        int amount = FontTool.tryParse(parts[1]);
        return parts[0] == "R" ? -amount : amount;
    }

    /// <summary>
    /// True for a name that can only name a picture inside the NPC folder: tree data is outside input, and a
    /// separator or a parent step would reach other files.
    /// </summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrEmpty(name) && name.IndexOfAny(['/', '\\', '\0']) < 0 && !name.Contains("..", StringComparison.Ordinal);

    private void ShowNpc(string stand, string? fac)
    {
        // A picture whose name is not plain counts as missing.
        if (!IsPlainName(stand)) return;
        if (HttpPublishClient.loadMode == eLoadMode.Abundle)
        {
            var bundles = AssetsBundleManage.Instance;
            if (dialog_player.IsAlive())
            {
                dialog_player!.Material = bundles.LoadAbundleNpcMateStand(stand, "");
                dialog_player.SceneObject.Active = true;
            }
            if (dialog_player_facial.IsAlive())
            {
                dialog_player_facial!.Material = bundles.LoadAbundleNpcMateStand(stand, "_" + FaceNumber(fac).ToString(System.Globalization.CultureInfo.InvariantCulture));
                dialog_player_facial.SceneObject.Active = true;
            }
        }
        else
        {
            string folder = NpcFolder + stand + "/" + stand;
            if (dialog_player.IsAlive() && Resources.Load<Sprite>(folder) is { } body)
            {
                dialog_player!.Sprite = body;
                dialog_player.SceneObject.Active = true;
            }
            var face = IsPlainName(fac) ? Resources.Load<Sprite>(folder + "_" + fac) : null;
            face ??= Resources.Load<Sprite>(folder + "_0");
            if (dialog_player_facial.IsAlive() && face is not null)
            {
                dialog_player_facial!.Sprite = face;
                dialog_player_facial.SceneObject.Active = true;
            }
        }
        Place(Offset(NpcModleMgr.Instance.GetNpcModle(stand)?.npc_move_position));
    }

    // Always from the rest positions, so one speaker's offset never carries over to the next.
    private void Place(int units)
    {
        var shift = new Vector3(units, 0, 0);
        if (dialog_player.IsAlive()) dialog_player!.Transform.AnchoredPosition3D = standVector - shift;
        if (dialog_player_facial.IsAlive()) dialog_player_facial!.Transform.AnchoredPosition3D = picVector - shift;
    }

    private void ShowName(string? name)
    {
        if (!dialog_player_name.IsAlive()) return;
        dialog_player_name!.SceneObject.Active = name is not null;
        if (name is null) return;
        var player = UserPlayer.Instance;
        dialog_player_name.Content = name != Heroine ? name
            : player.playerName && !string.IsNullOrEmpty(player.Nick) ? player.Nick : Language.Instance.Get(HeroineText);
    }

    private static void Show(Image? image, bool shown)
    {
        if (image.IsAlive()) image!.SceneObject.Active = shown;
    }
}
