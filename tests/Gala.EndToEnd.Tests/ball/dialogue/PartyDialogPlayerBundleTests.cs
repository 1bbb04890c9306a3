/*
 * Builds a speaker view by hand, a root with one image for the body and one for the face, and
 * checks which bundle pictures Facial_Name_Stand puts on them. The pictures are told apart by the
 * name of the material's main texture, which ends in _RBG.
 */
using Gala.Client.Ball.Dialogue;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball.Dialogue;

/// <summary>A speaker view in the bundle mode, on the shipped NPC bundles.</summary>
public sealed class PartyDialogPlayerBundleTests : ShippedWorld
{
    private readonly PartyDialogPlayer _view;

    public PartyDialogPlayerBundleTests()
    {
        // The load mode is static and is set before the view exists.
        HttpPublishClient.loadMode = eLoadMode.Abundle;
        var root = new SceneObject("Speaker") { Active = false };
        _view = root.AddComponent<PartyDialogPlayer>();
        foreach (string part in new[] { "Stand", "Face" })
        {
            var child = new SceneObject(part) { Active = false };
            child.SetParent(root);
            if (part == "Stand") _view.dialog_player = child.AddComponent<Image>();
            else _view.dialog_player_facial = child.AddComponent<Image>();
        }
        // Activated only now, so the view is never active without its two images.
        root.Active = true;
    }

    // The colour half of a split-alpha picture, by the name the bundles give it.
    private static string? Colour(Material? m) => m?.GetTexture(Material.MainTexture)?.Name;

    [Theory]
    [InlineData("2", "4000001_2")]
    [InlineData("-3", "4000001_0")]
    [InlineData("x", "4000001_0")]
    public void The_face_is_the_bundle_s_picture_of_its_number_and_face_0_for_anything_else(string facial, string face)
    {
        // Only the face falls back to 0; the body picture is the same for all three inputs.
        _view.Facial_Name_Stand(facial, "Aurelien", "4000001", false);
        Assert.True(_view.dialog_player!.SceneObject.Active && _view.dialog_player_facial!.SceneObject.Active);
        Assert.Equal(("4000001_RBG", face + "_RBG"), (Colour(_view.dialog_player.Material), Colour(_view.dialog_player_facial.Material)));
    }

    [Fact]
    public void A_stand_name_that_is_not_plain_loads_no_bundle()
    {
        _view.Facial_Name_Stand("1", "Someone", "../AbundleNPC/4000001", false);
        // A refused name leaves both images hidden, not just the body.
        Assert.False(_view.dialog_player!.SceneObject.Active || _view.dialog_player_facial!.SceneObject.Active);
        Assert.Null(_view.dialog_player.Material);
    }
}
