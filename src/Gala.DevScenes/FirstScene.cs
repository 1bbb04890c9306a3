/*
 * Builds a static screen: a gradient background, then a translucent card whose children show the
 * build's name, version and mode from the AppInfo. Register captures that AppInfo in the builder,
 * so its values are read when the scene loads.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.DevScenes;

/// <summary>
/// A card of the build's name and version over a soft background, kept as a development scene (--scene First)
/// now that the game starts in its own first scene.
/// </summary>
public static class FirstScene
{
    public const string Name = "First";

    public static void Register(AppInfo info) => Scenes.Register(Name, () => Build(info));

    public static void Build(AppInfo info)
    {
        var canvas = Ui.Canvas("Canvas");
        var bg = Ui.Stretch(canvas, "Background").AddComponent<Image>();
        // Colour changes only from row to row, so four columns are enough however wide the picture
        // is stretched.
        bg.Sprite = Sprite.Whole(DevArt.Gradient("first-background", 4, 256, Ui.Hex("#f6d5e6"), Ui.Hex("#b9a7e8")));
        bg.RaycastTarget = false;

        // The slice border is 36 + 2 = 38 pixels a side, leaving 20 in the middle to stretch over
        // the 860 × 620 card.
        var frame = DevArt.RoundedFrame("card", 96, 36, 4, Color.White, Ui.Hex("#e7b4cf"));
        var card = Ui.Image(canvas, "Card", new RectF(110, 620, 860, 620), Color.White with { A = 0.92f }, frame);
        card.Type = ImageType.Sliced;
        var shade = card.SceneObject.AddComponent<Shadow>();
        shade.EffectColor = new Color(0.35f, 0.2f, 0.45f, 0.25f);
        // Effect offsets have y pointing up, unlike the rectangles here, so -14 drops the shadow
        // below the card.
        shade.EffectDistance = new Vector2(0, -14);

        // Rectangles from here on count from the card's corner; a full width of 860 centres the
        // text on the card.
        var title = Ui.Label(card.SceneObject, "Title", new RectF(0, 90, 860, 220), info.Name, 180, Ui.Hex("#7a3f73"));
        title.FontStyle = FontStyle.Bold;
        var glow = title.SceneObject.AddComponent<Shadow>();
        glow.EffectColor = Ui.Hex("#f0c3dd");
        glow.EffectDistance = new Vector2(5, -6);

        Ui.Label(card.SceneObject, "Tagline", new RectF(0, 320, 860, 80), "dress-up & story", 52, Ui.Hex("#9a6a95"));
        Ui.Image(card.SceneObject, "Rule", new RectF(280, 430, 300, 4), Ui.Hex("#e7b4cf"));
        Ui.Label(card.SceneObject, "Version", new RectF(0, 470, 860, 70), $"version {info.Version} · {info.Mode}", 40, Ui.Hex("#8c7a99"));
    }
}
