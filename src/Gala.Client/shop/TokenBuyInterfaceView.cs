using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// The direct-purchase poster. For now the least its openers need: it finds the poster of an id (or the last
/// one pushed), asks the server whether to show it, and shows its picture and close button or destroys itself.
/// Buying through its areas comes with the shop's own work.
/// </summary>
public class TokenBuyInterfaceView : Behaviour
{
    public const string PosterPath = TokenBuyInterfaceViewLayout.Template;
    private static readonly Vector2 DefaultClosePosition = new(445, 662);

    public SceneObject? ActivePoster;
    public TokenBuyInterfaceCsv? csv;
    public List<int> token_pushList = new();
    private int _idActive;

    protected override void Awake()
    {
        ActivePoster = SceneObject;
        csv = GameReadCtl.Instatic.ReadCsv<TokenBuyInterfaceCsv>(true);
    }

    /// <summary>
    /// Shows poster <paramref name="id"/>, or with id 0 the last of the pushed ones; destroys itself when there
    /// is no such poster or the server says not now.
    /// </summary>
    public void PosterShow(int id, JsonArray? token_push, int id_active)
    {
        SceneObject.SetActive(false);
        _idActive = id_active;
        if (id == 0)
        {
            foreach (var node in token_push ?? []) token_pushList.Add(FontTool.tryParse(node?.ToString()));
            if (PopPushed() is { } last) id = last;
        }
        if (CloseButton() is { } close)
        {
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(NextPoster);
        }
        var row = csv?.FindTokenBuyInterfaceMdl(id);
        if (row is null)
        {
            Destroy(SceneObject);
            return;
        }
        string record = JsonRecords.ToJson(new show_token_buy_interface(row.interface_id, id_active));
        _ = new HttpPublishClient(record, HttpTcpPort.Check_Token_Buy_Interface, (text, error) => OnCheck(row, text, error), HttpPublishClient.GamePort);
    }

    private void OnCheck(TokenBuyInterface row, string text, int error)
    {
        if (!SceneObject.IsAlive()) return;
        if (error != 0 || ShowFlag(text) == 0)
        {
            Destroy(SceneObject);
            return;
        }
        SceneObject.SetActive(true);
        string report = JsonRecords.ToJson(new show_token_buy_interface(row.interface_id, 0));
        _ = new HttpPublishClient(report, HttpTcpPort.Show_Token_Buy_Interface, null, HttpPublishClient.GamePort);
        if (CloseButton() is { } close) close.Transform.AnchoredPosition = ClosePosition(row.interface_off_button_XY);
        var image = TokenBuyInterfaceViewLayout.Picture.Get(SceneObject);
        if (AssetsBundleManage.Instance.LoadAbundleShopImage(row.interface_icon, row.interface_package) is { } sprite)
            image.Sprite = sprite;
        image.SceneObject.SetActive(true);
    }

    /// <summary>The close button's place: "x#y", or (445, 662) when the text does not give two parts.</summary>
    public static Vector2 ClosePosition(string? xy)
    {
        string[] parts = (xy ?? "").Split('#');
        return parts.Length == 2 ? new Vector2(FontTool.tryParse(parts[0]), FontTool.tryParse(parts[1])) : DefaultClosePosition;
    }

    private static int ShowFlag(string text) => ReplyText.Int(ReplyText.Parse(text)?[HttpKeys.Key_data]?["show"]);

    private void NextPoster()
    {
        if (PopPushed() is { } next) PosterShow(next, null, _idActive);
        else Destroy(SceneObject);
    }

    // The pushed posters show last first.
    private int? PopPushed()
    {
        if (token_pushList.Count == 0) return null;
        int id = token_pushList[^1];
        token_pushList.RemoveAt(token_pushList.Count - 1);
        return id;
    }

    private Button? CloseButton() => TokenBuyInterfaceViewLayout.Close.GetOrNull(SceneObject);
}
