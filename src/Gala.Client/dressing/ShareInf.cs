using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The card of the share view that names the player in the picture: her nickname, a fixed line and her id;
/// its exit button, when it has one, closes the share view of the dressing room.
/// </summary>
public class ShareInf : Behaviour
{
    public const string CardChild = "Card", NameChild = "Name", LineChild = "OS", IdChild = "ID", ExitChild = "Share_Exit_Button";
    public const string LineText = "21332", IdPrefix = "ID: ";

    public Text? name, os, id;
    public Button? exitBtn;

    protected override void Awake()
    {
        if (SceneObject.FindChild(CardChild) is { } card)
        {
            name = card.FindChild(NameChild)?.GetComponent<Text>();
            os = card.FindChild(LineChild)?.GetComponent<Text>();
            id = card.FindChild(IdChild)?.GetComponent<Text>();
        }
        exitBtn = SceneObject.FindChild(ExitChild)?.GetComponent<Button>();
        if (exitBtn is not null && PartManage.Instance is { } room) exitBtn.OnClick.AddListener(room.OcClickShareExit);
        var player = UserPlayer.Instance;
        if (name is not null) name.Content = player.Nick;
        if (os is not null) os.Content = Language.Instance.Get(LineText);
        if (id is not null) id.Content = IdPrefix + player.uid;
    }
}
