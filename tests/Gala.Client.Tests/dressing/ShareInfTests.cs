/*
 * Shows a ShareInf card with no director present and checks what it fills in. The name and ID
 * lines come from UserPlayer, and the third from the language table, so both are prepared before
 * the root is activated. The hierarchy is built while inactive, letting the component find its
 * children when first shown.
 */
using Gala.Client.Dressing;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>The share card outside the dressing room: its lines filled, no exit wired.</summary>
public sealed class ShareInfTests : ClientTest
{
    private static SceneObject Child(SceneObject parent, string name, bool text = true)
    {
        var child = new SceneObject(name);
        child.SetParent(parent, false);
        if (text) child.AddComponent<Text>();
        return child;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_shown_without_a_director_fills_its_lines_and_wires_no_exit(bool withExit)
    {
        // With the language set to English, row 21332 supplies its eZhEn column, "Dress up with
        // me", and not the x or y beside it.
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n21332,x,Dress up with me,y\r\n");
        Gala.Client.Foundation.Config.Language.LaZH = "English";
        UserPlayer.Instance.Nick = "Sabeline";
        UserPlayer.Instance.uid = "1007";
        var root = new SceneObject("Share");
        root.SetActive(false);
        var card = Child(root, "Card", text: false);
        // The lines are found by name, whatever their order.
        Child(card, "ID");
        Child(card, "Name");
        Child(card, "OS");
        var exit = withExit ? Child(root, ShareInf.ExitChild, text: false).AddComponent<Button>() : null;
        var share = root.AddComponent<ShareInf>();
        root.SetActive(true);

        Assert.Equal("Sabeline", share.name!.Content);
        Assert.Equal("Dress up with me", share.os!.Content);
        Assert.Equal("ID: 1007", share.id!.Content);
        // Without the exit child both sides are null, so the card must accept a missing button.
        Assert.Same(exit, share.exitBtn);
        Assert.Equal(0, exit?.OnClick.ListenerCount ?? 0);
    }
}
