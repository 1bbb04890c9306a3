/*
 * Registers and builds one scene that puts each kind of drawing in a known rectangle. Build makes
 * the main camera and a root canvas, then passes that canvas to one helper per group of graphics,
 * which add their children to it. Two cameras divide the world by WorldLayer: the main camera
 * leaves that layer out, while a second one draws only that layer into a texture that a RawImage
 * on the canvas shows. The rectangles and colours are shared constants, so a change to one changes
 * both what is drawn and what a reader of these fields expects.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.DevScenes;

/// <summary>
/// A development scene that shows every kind of drawing the backend does: images in each mode, a sliced frame,
/// a masked scroll list, rich text in English, Chinese and Korean, a split-alpha sprite, a custom mesh, a
/// canvas group's alpha, a render texture, a nested sorting canvas and a world sprite. Rectangles are public so
/// that the screenshot test knows where to look (canvas units from the top-left corner).
/// </summary>
public static partial class BackendTestScene
{
    public const string Name = "backend-test";
    public const int WorldLayer = 8;

    public static readonly Color Backdrop = Ui.Hex("#e9eef6");
    public static readonly Color SliceFill = Ui.Hex("#f7c6dc");
    public static readonly Color SliceEdge = Ui.Hex("#7a3f73");
    public static readonly Color ItemColour = Ui.Hex("#8fd3c1");
    /// <summary>
    /// Also the palette of the bench scene. DevArt.Bands gives each entry an equal share of the
    /// height: at 128 pixels, four colours take 32 rows each.
    /// </summary>
    public static readonly Color[] BandColours = [Ui.Hex("#ff7a59"), Ui.Hex("#ffd166"), Ui.Hex("#06d6a0"), Ui.Hex("#118ab2")];
    public static readonly Color CheckerA = Ui.Hex("#ffffff"), CheckerB = Ui.Hex("#c8c8d0");

    /// <summary>
    /// The first row starts at y 170 with gaps of 30: this one ends at 40 + 200 = 240 and the next
    /// starts at 270. Widening one means moving those to its right.
    /// </summary>
    public static readonly RectF SimpleRect = new(40, 170, 200, 200);
    public static readonly RectF SlicedRect = new(270, 170, 300, 200);
    public static readonly RectF TiledRect = new(600, 170, 200, 200);
    public static readonly RectF RadialRect = new(830, 170, 200, 200);
    public static readonly RectF HorizontalFillRect = new(40, 420, 300, 60);
    public static readonly RectF MeshRect = new(40, 500, 300, 120);
    public static readonly RectF RenderTextureRect = new(370, 420, 200, 200);
    public static readonly RectF SplitAlphaRect = new(600, 420, 200, 200);
    public static readonly RectF GroupRect = new(830, 420, 200, 200);
    public static readonly RectF ViewportRect = new(40, 660, 1000, 420);
    public static readonly RectF[] ColumnRects = [new(40, 1180, 320, 400), new(380, 1180, 320, 400), new(720, 1180, 320, 400)];

    public static readonly string[] Columns =
    [
        "The quick brown fox jumps over the lazy dog. Dress the doll for the ball!",
        "为舞会挑选一件礼服，再配上项链和发饰。今天的故事从这里开始。",
        "무도회에 입을 드레스를 고르고 목걸이와 머리 장식을 더하세요. 오늘의 이야기가 여기서 시작됩니다.",
    ];

    /// <summary>
    /// Only stores the builder under the name; nothing is created until the scene is loaded.
    /// </summary>
    public static void Register() => Scenes.Register(Name, Build);

    public static void Build()
    {
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        cam.BackgroundColor = Backdrop;
        // Inverting the mask keeps all layers but WorldLayer, so the picture sprite shows up only
        // through the render texture and not a second time behind the canvas.
        cam.CullingMask = ~Layers.Mask(WorldLayer);
        cam.Transform.Position = new Vector3(0, 0, -10);
        // The world behind the canvas is softened, as the game does behind a window.
        cam.SceneObject.AddComponent<CameraBlur>();

        var canvas = Ui.Canvas("Canvas");
        var title = Ui.Label(canvas, "Title", new RectF(40, 40, 1000, 100),
            "<b>Backend</b> <color=#d04080>test</color> <size=36><i>every graphic</i></size>", 64, Ui.Hex("#333344"));
        // Label leaves this unset, and the title's tags depend on it to act as formatting.
        title.SupportRichText = true;

        Images(canvas);
        Middle(canvas);
        ScrollList(canvas);
        TextColumns(canvas);
        Extras(canvas);
        Motion(canvas);
    }

    private static void Images(SceneObject canvas)
    {
        // 64 pixels in cells of 16 give four cells a side, so on a rectangle of 200 units each
        // cell is 50 wide.
        var checker = DevArt.CheckerPng("checker", 64, 16, CheckerA, CheckerB);
        Ui.Image(canvas, "Simple", SimpleRect, Color.White, Sprite.Whole(checker));

        // RoundedFrame sets its border to radius + 2, here 22 pixels a side, which leaves 64 - 44
        // = 20 pixels in the middle to stretch while the corners keep their shape.
        var sliced = Ui.Image(canvas, "Sliced", SlicedRect, Color.White, DevArt.RoundedFrame("frame", 64, 20, 6, SliceFill, SliceEdge));
        sliced.Type = ImageType.Sliced;

        // Four cells a side is an even number, so the checker pattern carries on unbroken where
        // one tile meets the next.
        var tile = DevArt.CheckerPng("tile", 40, 10, Ui.Hex("#ffe3f0"), Ui.Hex("#d7a6c4"));
        var tiled = Ui.Image(canvas, "Tiled", TiledRect, Color.White, Sprite.Whole(tile));
        tiled.Type = ImageType.Tiled;

        var radial = Ui.Image(canvas, "Radial", RadialRect, Ui.Hex("#ff9f1c"));
        radial.Type = ImageType.Filled;
        radial.FillMethod = FillMethod.Radial360;
        // Covers 0.7 of the full turn, which is 252 degrees.
        radial.FillAmount = 0.7f;
    }

    private static void Middle(SceneObject canvas)
    {
        var bar = Ui.Image(canvas, "HorizontalFill", HorizontalFillRect, Ui.Hex("#3a86ff"));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.5f;

        var mesh = Ui.At(canvas, "Bars", MeshRect).AddComponent<MeshGraphic>();
        // Quads are given in the graphic's own space, so the bars are measured from its
        // transform's rectangle and not from MeshRect, which counts from the canvas corner.
        var r = mesh.Transform.Rect;
        float w = r.Width / 5;
        for (int i = 0; i < 5; i++)
        {
            // Bars grow from 0.3 to 0.9 of the height: 36, 54, 72, 90 and 108 units of 120. Each
            // slot is 60 wide and loses 6 on both sides, leaving bars of 48; the fifth wraps round
            // to the first colour.
            float h = r.Height * (0.3f + 0.15f * i);
            mesh.AddQuad(new UiQuad(new Vector2(r.X + i * w + 6, r.Y), new Vector2(r.X + (i + 1) * w - 6, r.Y + h),
                Vector2.Zero, Vector2.One, BandColours[i % BandColours.Length]));
        }

        var rt = new RenderTexture(256, 256);
        var rtCam = new SceneObject("Picture Camera").AddComponent<Camera>();
        rtCam.TargetTexture = rt;
        rtCam.CullingMask = Layers.Mask(WorldLayer);
        rtCam.BackgroundColor = Ui.Hex("#2b2d42");
        rtCam.OrthographicSize = 1;
        // Camera and sprite share x = 100, so the sprite is centred in the picture. Move them
        // together.
        rtCam.Transform.Position = new Vector3(100, 0, -10);
        var doll = new SceneObject("Picture Sprite") { Layer = WorldLayer }.AddComponent<SpriteRenderer>();
        doll.Sprite = Sprite.Whole(DevArt.Bands("rt-bands", 100, BandColours));
        doll.Transform.Position = new Vector3(100, 0, 0);
        doll.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        var raw = Ui.At(canvas, "RenderTexture", RenderTextureRect).AddComponent<RawImage>();
        raw.Texture = rt;

        // Added before the split-alpha image in the same rectangle, so the checker shows wherever
        // the mask is dark.
        Ui.Image(canvas, "SplitBackdrop", SplitAlphaRect, Color.White, Sprite.Whole(DevArt.CheckerPng("backdrop", 64, 8, CheckerA, CheckerB)));
        var colour = DevArt.Bands("split-colour", 128, BandColours);
        var split = Ui.Image(canvas, "SplitAlpha", SplitAlphaRect, Color.White, Sprite.Whole(colour));
        // The sprite and the material use the same colour texture, and the mask has the same
        // 128-pixel size, so colour and alpha line up pixel for pixel.
        split.Material = Material.SplitAlpha(colour, DevArt.DiscMask("split-alpha", 128));

        var group = Ui.At(canvas, "Group", GroupRect);
        // The alpha is set once on the parent and reaches both children, whose own colours stay
        // opaque. Their rectangles count from the group's corner, hence 0, 0.
        group.AddComponent<CanvasGroup>().Alpha = 0.4f;
        Ui.Image(group, "GroupFill", new RectF(0, 0, 200, 200), Ui.Hex("#d00000"));
        Ui.Label(group, "GroupLabel", new RectF(0, 0, 200, 200), "40%", 56, Color.White);
    }
}
