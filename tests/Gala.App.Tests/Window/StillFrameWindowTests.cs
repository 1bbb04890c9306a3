/*
 * Checks the renderer's reuse of a kept frame by counting StillFrames around single changes to one
 * scene. Build makes the scene and hands back the parts that the table of changes alters. Each
 * change is preceded by an unchanged frame, which must raise the count, and followed by one that
 * must not. At the end a picture made from the kept frame is compared with one drawn in full.
 */
using System.Numerics;
using Gala.Engine.Desktop.Pictures;
using Gala.Engine.Desktop.Window;

namespace Gala.App.Tests.Window;

/// <summary>
/// A frame whose every input is unchanged is not drawn again but stands on the kept frame; any change that alters
/// the picture makes it drawn anew, and the kept frame sent again (for a picture, say) is the picture a full
/// drawing makes.
/// </summary>
public sealed class StillFrameWindowTests : AppTest
{
    /// <summary>
    /// Fills a 2 by 2 texture with one colour at alpha 255, so a square's blending comes only from
    /// its own colour and its group.
    /// </summary>
    private static Texture2D Plain(byte r, byte g, byte b)
    {
        var px = new byte[2 * 2 * 4];
        for (int i = 0; i < 4; i++) (px[i * 4], px[i * 4 + 1], px[i * 4 + 2], px[i * 4 + 3]) = (r, g, b, 255);
        return new Texture2D(2, 2, px);
    }

    /// <summary>
    /// Holds the parts of the scene that the changes reach; Holder is the mask object's transform,
    /// used as a new parent.
    /// </summary>
    private sealed class Scene
    {
        public required Camera Camera { get; init; }
        public required Image Square { get; init; }
        public required Image Other { get; init; }
        public required Text Caption { get; init; }
        public required CanvasGroup Group { get; init; }
        public required RectMask Mask { get; init; }
        public required Transform Holder { get; init; }
    }

    private static Scene Build()
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var camera = eye.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0, 0, 1, 1);
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.Place();
        var groupObject = new SceneObject("Group", canvas.Transform);
        groupObject.Transform.SizeDelta = new Vector2(500, 900);
        var group = groupObject.AddComponent<CanvasGroup>();
        var maskObject = new SceneObject("Mask", groupObject.Transform);
        maskObject.Transform.SizeDelta = new Vector2(400, 400);
        // Held by the group's upper right corner, so that a change of the group's size moves it and all it holds.
        maskObject.Transform.AnchorMin = maskObject.Transform.AnchorMax = Vector2.One;
        // With the anchor on the corner, growing the group by 30 in height moves that corner, and
        // so the mask and its square, without touching their own placements.
        maskObject.Transform.AnchoredPosition = new Vector2(-200, -200);
        var mask = maskObject.AddComponent<RectMask>();
        // Off at first, so that switching it on later is itself a change of the picture.
        mask.Enabled = false;
        Image Square(Transform parent, string name, Vector2 at, Texture2D texture)
        {
            var o = new SceneObject(name, parent);
            o.Transform.SizeDelta = new Vector2(120, 120);
            o.Transform.AnchoredPosition = at;
            var image = o.AddComponent<Image>();
            image.Sprite = Sprite.Whole(texture);
            return image;
        }
        // Measured from the centres, its edge lies at 150 + 60 = 210, past the mask's half width
        // of 200, and 10 further after the first change. Switching the mask on therefore cuts a
        // strip off it and alters pixels.
        var square = Square(maskObject.Transform, "Square", new Vector2(150, 150), Plain(255, 0, 0));
        var other = Square(groupObject.Transform, "Other", new Vector2(-150, -300), Plain(0, 255, 0));
        var captionObject = new SceneObject("Caption", groupObject.Transform);
        captionObject.Transform.SizeDelta = new Vector2(400, 80);
        captionObject.Transform.AnchoredPosition = new Vector2(0, -150);
        var caption = captionObject.AddComponent<Text>();
        caption.FontSize = 40;
        caption.Content = "Still";
        return new Scene { Camera = camera, Square = square, Other = other, Caption = caption, Group = group, Mask = mask, Holder = maskObject.Transform };
    }

    /// <summary>
    /// Returns decoded pixels rather than file bytes, so comparisons concern only what is shown.
    /// Capturing draws a frame, which can itself raise the still count.
    /// </summary>
    private static byte[] Picture(DesktopWindow window, string path)
    {
        window.DrawAndCapture(path);
        return ImageCodec.Decode(File.ReadAllBytes(path)).Rgba;
    }

    [DisplayFact]
    public void A_still_frame_stands_on_the_kept_one_and_every_change_of_its_picture_draws_it_anew()
    {
        using var window = DesktopWindow.Open(new WindowOptions { Title = "still frames" });
        var scene = Build();
        // Made before the loop, so the sprite change is only an assignment.
        var sprites = new[] { Sprite.Whole(Plain(255, 255, 0)) };
        // Changes run in this order on the same scene and are not undone. The caption's text must
        // change before the caption is hidden, or that change would not show.
        var changes = new (string Name, Action Change)[]
        {
            ("a placement", () => scene.Square.Transform.AnchoredPosition += new Vector2(10, 0)),
            ("a size far up the tree", () => scene.Group.Transform.SizeDelta += new Vector2(0, 30)),
            ("a colour", () => scene.Other.Color = new Color(1, 0, 1, 1)),
            ("a sprite", () => scene.Other.Sprite = sprites[0]),
            ("a text", () => scene.Caption.Content = "Moved"),
            ("a group's alpha", () => scene.Group.Alpha = 0.5f),
            ("a mask switched on", () => scene.Mask.Enabled = true),
            ("a parent", () => scene.Other.Transform.SetParent(scene.Holder, keepWorld: false)),
            ("an object hidden", () => scene.Caption.SceneObject.SetActive(false)),
            ("the camera's background", () => scene.Camera.BackgroundColor = new Color(0, 1, 1, 1)),
        };
        Stage.Step();
        window.Draw();
        foreach (var (name, change) in changes)
        {
            // Lets the previous change settle, so the count read next starts from a scene at rest.
            for (int i = 0; i < 3; i++) { Stage.Step(); window.Draw(); }
            int still = window.Renderer.StillFrames;
            Stage.Step();
            window.Draw();
            Assert.True(window.Renderer.StillFrames == still + 1, $"before {name}: an unchanged frame was drawn anew");
            change();
            Stage.Step();
            window.Draw();
            // The count stays where the unchanged frame left it: had the changed frame reused the
            // kept one, it would be still + 2.
            Assert.True(window.Renderer.StillFrames == still + 1, $"{name} left the frame still");
            // A redrawn frame must also reach the window, which the still count alone does not
            // show.
            Assert.True(window.Renderer.Batch.Sent, $"{name} was not sent");
        }

        // The kept frame, sent again for a picture, is what drawing it whole shows.
        for (int i = 0; i < 3; i++) { Stage.Step(); window.Draw(); }
        int before = window.Renderer.StillFrames;
        // No stage step comes between the two pictures, so both show the same scene state.
        var kept = Picture(window, Path.Combine(PersistentFolder, "kept.png"));
        // The extra one proves that this picture came from the kept frame; without it the
        // comparison below could be between two full drawings.
        Assert.Equal(before + 1, window.Renderer.StillFrames);
        window.Renderer.SendsEveryFrame = true;
        var whole = Picture(window, Path.Combine(PersistentFolder, "whole.png"));
        // With SendsEveryFrame on, the count must not move, which shows the second picture was
        // drawn in full.
        Assert.Equal(before + 1, window.Renderer.StillFrames);
        Assert.Equal(whole, kept);
    }
}
