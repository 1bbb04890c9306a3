using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// Where each part kind is drawn on the 1080 × 1920 doll canvas: left, top, width, height in canvas pixels,
/// y downwards. The art of a row is drawn for its kind's region and mapped onto the row's own rectangle; every
/// row must lie inside its kind's place (<see cref="Place"/>), which the build checks.
/// </summary>
public static class DollRegions
{
    public const int Width = 1080, Height = 1920;

    public static readonly SKRectI Body = SKRectI.Create(280, 220, 520, 1620);

    private static readonly Dictionary<int, SKRectI> Regions = new()
    {
        [1] = SKRectI.Create(390, 195, 300, 480),    // hair
        [2] = SKRectI.Create(470, 330, 140, 120),    // face
        [3] = SKRectI.Create(370, 540, 340, 830),    // dress
        [4] = SKRectI.Create(360, 535, 360, 720),    // coat
        [5] = SKRectI.Create(380, 540, 320, 390),    // shirt
        [6] = SKRectI.Create(400, 850, 280, 905),    // trousers1
        [7] = SKRectI.Create(420, 1450, 240, 335),   // socks
        [8] = SKRectI.Create(415, 1745, 250, 95),    // shoes
        [9] = SKRectI.Create(375, 140, 330, 210),    // hat
        [10] = SKRectI.Create(452, 335, 176, 80),    // mask
        [11] = SKRectI.Create(605, 240, 90, 90),     // hairpin
        [12] = SKRectI.Create(415, 405, 250, 120),   // earrings
        [13] = SKRectI.Create(440, 470, 200, 210),   // scarf
        [14] = SKRectI.Create(470, 515, 140, 120),   // necklace
        [15] = SKRectI.Create(285, 965, 85, 120),    // leftglove
        [16] = SKRectI.Create(710, 965, 85, 120),    // rightglove
        [17] = SKRectI.Create(280, 950, 520, 140),   // bothhand
        [18] = SKRectI.Create(230, 760, 200, 460),   // lefthold, centred on the left hand
        [19] = SKRectI.Create(650, 760, 200, 460),   // righthold, centred on the right hand
        [20] = SKRectI.Create(420, 890, 240, 240),   // bothhold
        [21] = SKRectI.Create(440, 835, 200, 70),    // belt
        [22] = SKRectI.Create(462, 345, 156, 60),    // glass
        [23] = SKRectI.Create(690, 930, 180, 210),   // bag
        [24] = SKRectI.Create(500, 615, 80, 80),     // tattoo
        [25] = SKRectI.Create(0, 1600, 1080, 320),   // front
        [26] = SKRectI.Create(0, 0, 1080, 1920),     // background
        [27] = SKRectI.Create(360, 170, 360, 460),   // perfume
        [28] = Body,                                 // skin
        [29] = SKRectI.Create(240, 420, 600, 700),   // back
        [30] = SKRectI.Create(420, 900, 240, 260),   // ass
        [31] = SKRectI.Create(395, 850, 290, 560),   // trousers2
        [32] = SKRectI.Create(440, 600, 200, 125),   // bra
        [33] = SKRectI.Create(445, 895, 190, 115),   // underpants
        [34] = SKRectI.Create(405, 545, 270, 640),   // underdress
        [35] = SKRectI.Create(0, 0, 720, 1400),      // partner (its own stand canvas)
        [36] = SKRectI.Create(740, 1540, 280, 280),  // pet_front
        [37] = SKRectI.Create(50, 1340, 320, 360),   // pet_back
        [38] = SKRectI.Create(0, 1690, 1080, 230),   // furnishing_front
        [39] = SKRectI.Create(0, 560, 1080, 1140),   // furnishing_back
        [40] = SKRectI.Create(0, 0, 720, 1400),      // emotion (a partner's face)
        [41] = Body,                                 // body
        [42] = SKRectI.Create(470, 330, 140, 120),   // face_anim
        [43] = SKRectI.Create(0, 0, 720, 1400),      // partner_front
        [44] = SKRectI.Create(50, 1340, 320, 360),   // pet_back_anim
    };

    public static SKRectI Of(int kind) => Regions.TryGetValue(kind, out var r) ? r : SKRectI.Create(440, 700, 200, 200);

    /// <summary>A partner stands beside the heroine, its stand scaled into this place.</summary>
    public static readonly SKRectI Partner = SKRectI.Create(740, 640, 340, 660);

    /// <summary>
    /// Where a kind's pieces may lie on the doll: its drawing region, except that partners (drawn on a stand
    /// canvas of their own) stand beside the heroine.
    /// </summary>
    public static SKRectI Place(int kind) => PartKinds.IsPartner(kind) ? Partner : Of(kind);

    /// <summary>Back to front, for pictures that show a whole outfit at once (the contact sheet).</summary>
    public static readonly int[] DrawingOrder =
    [
        26, 39, 37, 44, 35, 29, 41, 28, 24, 32, 33, 34, 7, 6, 31, 5, 3, 21, 30, 4, 13, 14, 8, 2, 42, 12, 1, 22, 10, 9, 11,
        15, 16, 17, 18, 19, 20, 23, 27, 36, 38, 25,
    ];
}
