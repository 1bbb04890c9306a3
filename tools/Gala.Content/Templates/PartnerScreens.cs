namespace Gala.Content.Templates;

/// <summary>The partner screens of the data tables: the nature-gain panel that a tap anywhere closes.</summary>
public static class PartnerScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        // The whole screen is the close button, so a queue of gains is walked one tap per partner.
        ("Prefab/Award/Npc_Property_Exp",
            Ui.Image("Npc_Property_Exp", UiStyle.Veil).Stretch().With("Button").With("NpcPropertyExp").Child(
                Ui.Panel("Frame", 860, 620).AnchorAt(0.5f, 0.5f))),
    ];
}
