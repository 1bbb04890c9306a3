/*
 * Checks that TeachDelegate hides its element and the linked partner up to level 13 and leaves
 * both shown from 14, on first activation and on later ones.
 */
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Guide;

public sealed class TeachDelegateTests : ClientTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void An_element_and_its_partner_stay_hidden_up_to_level_13_when_made_and_when_shown_again(int level, bool shown)
    {
        UserPlayer.Instance.Level = level;
        var partner = new SceneObject("Partner");
        var element = new SceneObject("Element");
        // Kept inactive until linked is set, so the first activation already knows its partner.
        element.SetActive(false);
        element.AddComponent<TeachDelegate>().linked = partner;

        element.SetActive(true);
        Stage.Step();
        Assert.Equal((shown, shown), (element.ActiveSelf, partner.ActiveSelf));

        // No step follows here: switching the element on must itself hide both again.
        partner.SetActive(true);
        element.SetActive(true);
        Assert.Equal((shown, shown), (element.ActiveSelf, partner.ActiveSelf));
    }
}
