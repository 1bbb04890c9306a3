/*
 * Plays a shop talk from start to finish. PlayShopTalk has PlayTree fill treeDic from a JSON file,
 * hooks the next button and shows the first line; each click then reaches PlayNextWord, which
 * moves wordnum on by one and redraws the stands, names, background and text. When wordnum runs
 * past the last line, EndOfTalk unhooks the button, raises the favour pop-up of the shop held in
 * shopName and hides the plane. A tap on that pop-up goes through PlayFavorNext to the matching
 * shop operation.
 */
using System.Numerics;
using System.Text.Json;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Guide;

// A shopkeeper's short talk from a tree file of the shipped "TeachTrees" folder, one line a click.
public partial class PlayDialogTree
{
    public const string TreeFolder = "TeachTrees";
    public const string MaskBackground = "BG1", MaskMaterial = "Material/zhezhao_1";
    /// <summary>The heroine's default name: her own picture on the left, not mirrored, without a face.</summary>
    public const string Heroine = "Sabeline";
    public const string EndTalk = nameof(DestroyThis);
    public static readonly Vector3 HeroinePlace = new(-146, -148, 0), SpeakerPlace = new(-230, 0, 0);

    /// <summary>A shop's talk file, its short name and its shopkeeper's NPC id and shop operation.</summary>
    public sealed record ShopTalk(string File, string Shop, string Npc, Action<PartyMainShop> Open);

    /// <summary>
    /// Searched by a different column at each stage: File when a talk starts, Shop when it ends,
    /// Npc when the pop-up is tapped. The first match wins, so each column must stay free of
    /// duplicates. TEA005 sets shopName to YLL, which gives NPC 4000038, whose tap calls YLL().
    /// </summary>
    public static readonly IReadOnlyList<ShopTalk> ShopTalks =
    [
        new("TEA005", "YLL", "4000038", s => s.YLL()),
        new("TEA006", "LBK", "4000050", s => s.LBK()),
        new("TEA007", "JD", "4000049", s => s.JD()),
        new("TEA008", "ZWE", "4000057", s => s.ZWE()),
    ];

    /// <summary>
    /// True while NextWord hangs on the next button. Without it, starting a second talk before the
    /// first had ended would add the listener twice, and one click would skip a line.
    /// </summary>
    private bool _advancing;
    private Sprite? _heroinePicture;

    /// <summary>
    /// A path that ShopTalks does not list still plays, but shopName keeps the value it had.
    /// </summary>
    public void PlayShopTalk(string path)
    {
        SceneObject.Active = true;
        if (ShopTalks.FirstOrDefault(t => t.File == path) is { } shop) shopName = shop.Shop;
        talkFrame = GameNewNameLayout.TalkFrame.FindOrNull(Scene);
        PlayTree(path);
        wordnum = -1;
        if (talkFrame.IsAlive()) talkFrame!.Active = true;
        if (!_advancing && NextButton() is { } next)
        {
            // Hooked before the first line plays, because an empty talk ends inside that call and
            // EndOfTalk must find the listener there to remove.
            next.OnClick.AddListener(NextWord);
            _advancing = true;
        }
        PlayNextWord(EndTalk);
    }

    /// <summary>
    /// A named method rather than a lambda, so that EndOfTalk and OnDestroy can remove the same
    /// listener that was added.
    /// </summary>
    private void NextWord() => PlayNextWord(EndTalk);

    /// <summary>
    /// Reads a talk into <see cref="treeDic"/>. Only a plain file name of the folder is read; any other name, an
    /// empty file or text that is not a talk is logged and leaves the talk empty.
    /// </summary>
    public void PlayTree(string pathStr)
    {
        treeDic.Clear();
        if (!IsPlainName(pathStr))
        {
            Log.Error($"talk file \"{pathStr}\" refused: only a file name of {TreeFolder} is read");
            return;
        }
        string file = Path.Combine(Folders.Shipped, TreeFolder, pathStr);
        string text = "";
        try
        {
            // A missing file leaves the text empty and so is reported by the same branch as an
            // empty one.
            if (File.Exists(file)) text = File.ReadAllText(file);
        }
        catch (IOException e)
        {
            Log.Error($"{pathStr}: {e.Message}");
        }
        if (text.Length == 0)
        {
            Log.Error(pathStr + "出错");
            return;
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            // The kind is tested first because TryGetProperty throws InvalidOperationException on
            // anything but an object, which the catch below does not take. A wrong shape is thrown
            // as JsonException to share the handling of malformed text.
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty("Item", out var items) || items.ValueKind != JsonValueKind.Array)
                throw new JsonException("no \"Item\" list");
            int at = 0;
            // Keys run from 0 without gaps, which PlayNextWord relies on when it compares wordnum
            // with Count: three items give keys 0 to 2, and wordnum 3 ends the talk.
            foreach (var item in items.EnumerateArray()) treeDic[at++] = Line(item);
        }
        catch (JsonException e)
        {
            treeDic.Clear();
            Log.Error($"{pathStr}出错: {e.Message}");
        }
    }

    /// <summary>A name that stays inside the folder: no separator of any kind, no "..", not rooted, no NUL.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrEmpty(name) && name.IndexOfAny(['/', '\\', '\0', ':']) < 0 && !name.Contains("..", StringComparison.Ordinal)
        && !Path.IsPathRooted(name) && name.Trim().Length > 0;

    /// <summary>
    /// The mere presence of right_NPC_Name, even with a null value, puts the line on the right and
    /// picks the right_ keys for name, stand and face. An item without it, or one that is not an
    /// object, becomes a left line.
    /// </summary>
    public static TeachTree Line(JsonElement item)
    {
        bool right = item.ValueKind == JsonValueKind.Object && item.TryGetProperty("right_NPC_Name", out _);
        string side = right ? "right_" : "left_";
        return new TeachTree
        {
            wordID = Key(item, "word_ID"),
            treePlace = Key(item, "tree_Place"),
            word = Key(item, "word"),
            background = Key(item, "background_id"),
            npcName = Key(item, side + "NPC_Name"),
            npcImage = Key(item, side + "NPC_Stand"),
            npcFacial = Key(item, side + "NPC_Facial"),
            isleft = !right,
        };
    }

    /// <summary>
    /// Numbers and other non-string values come back as their raw JSON text, so 12 and "12" both
    /// give 12. A missing key and a JSON null both give null.
    /// </summary>
    private static string? Key(JsonElement item, string key) =>
        item.ValueKind == JsonValueKind.Object && item.TryGetProperty(key, out var value)
            ? value.ValueKind switch
            {
                JsonValueKind.String => value.GetString(),
                JsonValueKind.Null => null,
                _ => value.GetRawText(),
            }
            : null;

    public void PlayNextWord(string nextFunction)
    {
        wordnum++;
        if (wordnum >= treeDic.Count)
        {
            EndOfTalk();
            return;
        }
        var line = treeDic[wordnum];
        var root = Scene;
        // A line without a background id keeps the picture of the line before it.
        if (backimage.IsAlive() && line.background is { Length: > 0 } back)
            backimage!.Material = back == MaskBackground ? Resources.Load<Material>(MaskMaterial) : AssetsBundleManage.Instance.LoadAbundleMateBack(back, back);
        var leftStand = GameNewNameLayout.LeftStand.GetOrNull(root);
        var rightStand = GameNewNameLayout.RightStand.GetOrNull(root);
        if (line.isleft)
        {
            bool heroine = line.npcName == Heroine;
            Show(leftStand, true);
            Show(GameNewNameLayout.LeftFace.FindOrNull(root), !heroine);
            if (leftStand is not null)
            {
                // The stand's own picture is the heroine's figure; a speaker before her took it away for her stand
                // picture, so it is put back rather than leaving a bare box.
                _heroinePicture ??= leftStand.Sprite;
                if (heroine)
                {
                    leftStand.Transform.LocalPosition = HeroinePlace;
                    leftStand.Transform.LocalScale = Vector3.One;
                    // One stand serves both kinds of left speaker, so each branch sets place,
                    // scale, material and sprite anew; otherwise the previous speaker's would
                    // linger.
                    leftStand.Material = null;
                    leftStand.Sprite = _heroinePicture;
                }
                else
                {
                    leftStand.Transform.LocalPosition = SpeakerPlace;
                    // The negative x scale mirrors the stand.
                    leftStand.Transform.LocalScale = new Vector3(-1, 1, 1);
                    leftStand.Sprite = null;
                    StandOf(leftStand, GameNewNameLayout.LeftFace.GetOrNull(root), line);
                }
            }
            Show(rightStand, false);
            Show(GameNewNameLayout.RightPlate.FindOrNull(root), false);
            Show(GameNewNameLayout.LeftPlate.FindOrNull(root), true);
            if (GameNewNameLayout.LeftName.GetOrNull(root) is { } name) name.Content = line.npcName ?? "";
        }
        else
        {
            Show(leftStand, false);
            Show(rightStand, true);
            if (rightStand is not null) StandOf(rightStand, GameNewNameLayout.RightFace.GetOrNull(root), line);
            Show(GameNewNameLayout.RightPlate.FindOrNull(root), true);
            if (GameNewNameLayout.RightName.GetOrNull(root) is { } name) name.Content = line.npcName ?? "";
            Show(GameNewNameLayout.LeftPlate.FindOrNull(root), false);
        }
        if (GameNewNameLayout.Line.GetOrNull(root) is { } text) text.Content = line.word ?? "";
    }

    /// <summary>
    /// The body loads with an empty suffix and the face with an underscore and the facial id, so
    /// facial 2 asks for "_2".
    /// </summary>
    private static void StandOf(Image stand, Image? face, TeachTree line)
    {
        string picture = line.npcImage ?? "";
        stand.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(picture, "");
        if (face is not null) face.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(picture, "_" + line.npcFacial);
    }

    private void EndOfTalk()
    {
        NextButton()?.OnClick.RemoveListener(NextWord);
        _advancing = false;
        if (ShopTalks.FirstOrDefault(t => t.Shop == shopName) is { } shop) PlayerNpcFavor(shop.Npc);
        DestroyThis();
    }

    /// <summary>The first meeting with a shopkeeper: her favour pop-up, whose tap opens her shop.</summary>
    public void PlayerNpcFavor(string id)
    {
        // The pop-up hangs on ForeCanvas or, failing that, on the scene root rather than on the
        // talk plane, which EndOfTalk hides straight afterwards.
        var fore = SceneObject.Find("ForeCanvas");
        var popup = HttpInitCreat.InitHttpInitCreat(NpcFavorUpLayout.NewTemplate, fore?.Transform ?? Scene.Transform, Vector3.Zero, 1);
        if (popup is null) return;
        NpcFavorUpLayout.Panel.GetOrNull(popup)?.Add_Exp_First(NpcModleMgr.Instance.GetNpcModle(id));
        var button = popup.GetComponent<Button>() ?? popup.AddComponent<Button>();
        button.OnClick.AddListener(() => PlayFavorNext(id));
    }

    /// <summary>
    /// Does nothing for an id outside ShopTalks or when no shop screen is in the scene.
    /// </summary>
    public void PlayFavorNext(string id)
    {
        if (ShopTalks.FirstOrDefault(t => t.Npc == id) is not { } shop) return;
        if (SceneObject.Find("Shop(Clone)")?.GetComponent<PartyMainShop>() is { } shops) shop.Open(shops);
    }

    /// <summary>The end of a talk: the talk plane goes away.</summary>
    public void DestroyThis() => SceneObject.Active = false;
}
