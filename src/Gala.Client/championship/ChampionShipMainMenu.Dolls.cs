using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Championship;
using Gala.Engine;

namespace ChampionShip;

// The two dolls: the player's on the left, the opponent's, mirrored, on the right; both wait behind a mark
// while they dress, and a fight starts once both have placed their effects.
public partial class ChampionShipMainMenu
{
    public const string DollTemplate = "Prefab/MainMenu/SuitShowBoby";
    public const int EnemySide = 2;
    public static readonly Vector3 BodyAt = new(-668, 65, 0), EnemyAt = new(1748, 65, 0), ParkedAt = new(-4000, 65, 0);
    public static readonly Vector3 BodyEftAt = new(-0.87f, 0.82f, 300), EnemyEftAt = new(0.87f, 0.82f, 300);
    private static readonly Quaternion Mirrored = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);

    // The dolls stand by the container's left edge; their pivot lies far to the left of the figure they draw,
    // so that the player's figure and the opponent's mirrored one stand over the two waiting marks.
    private const float DollScale = 0.6f;
    private static readonly Vector2 DollPivot = new(-0.8364f, 0.5f);

    /// <summary>The player's doll; made when first needed, so that a fight that comes before the season still finds one.</summary>
    public SceneObject BodyPart => bodyPart ??= MakeDoll();

    /// <summary>The opponent's doll, made when first needed.</summary>
    public SceneObject EnemyPart => enemyPart ??= MakeDoll();

    private SceneObject MakeDoll()
    {
        var template = Resources.Load<Template>(DollTemplate)
            ?? throw new InvalidOperationException($"The doll's template {DollTemplate} is missing.");
        var doll = template.Instantiate(bodyContainer!.Transform);
        doll.Transform.LocalPosition = default;
        doll.Transform.AnchorMin = doll.Transform.AnchorMax = new Vector2(0, 0.5f);
        doll.Transform.Pivot = DollPivot;
        doll.Transform.LocalScale = new Vector3(DollScale, DollScale, 1);
        if (doll.GetComponent<DancePvp>() is null) doll.AddComponent<DancePvp>();
        return doll;
    }

    /// <summary>Shows or hides a waiting mark: side 2 is the opponent's, turned when mirrored; any other side the player's.</summary>
    public void WaitShow(int side, Vector3 position, bool show, bool mirrored)
    {
        var mark = side == EnemySide ? waitEnemy : waitBody;
        if (mark is null) return;
        if (side == EnemySide) mark.Transform.LocalRotation = mirrored ? Mirrored : Quaternion.Identity;
        mark.Transform.AnchoredPosition = new Vector2(position.X, position.Y);
        mark.Transform.SetAsLastSibling();
        mark.SetActive(show);
    }

    /// <summary>The player's doll has placed its effect.</summary>
    public void EnemyClothEnd(SceneObject eft)
    {
        WaitShow(1, Vector3.Zero, false, false);
        bodyEft = eft;
        Place(BodyPart, eft, BodyAt, BodyEftAt, Quaternion.Identity, -1);
        CountReady();
    }

    /// <summary>The opponent's doll has placed its effect.</summary>
    public void EftClothEnd(SceneObject eft)
    {
        WaitShow(EnemySide, Vector3.Zero, false, false);
        enemyEft = eft;
        Place(EnemyPart, eft, EnemyAt, EnemyEftAt, Mirrored, 1);
        CountReady();
    }

    // Whichever doll reports second starts the fight.
    private void CountReady()
    {
        int was = end++;
        if (was != 1) return;
        end = 0;
        changePvp?.GetComponent<ChampionshipRival>()?.StartPlayAnim();
    }

    private void Place(SceneObject doll, SceneObject eft, Vector3 dollAt, Vector3 eftAt, Quaternion turn, float side)
    {
        doll.Transform.LocalRotation = turn;
        eft.Transform.LocalRotation = turn;
        doll.Transform.AnchoredPosition = new Vector2(dollAt.X, dollAt.Y);
        eft.Transform.Position = eftAt;
        // A screen narrower than the reference shrinks the effect and draws it in.
        float a = (float)Screen.Width / Screen.Height / 0.5625f;
        if (a < 1)
        {
            eft.Transform.LocalScale = new Vector3(a, a, a);
            eft.Transform.Position = new Vector3(a * 0.87f * side, a * -0.18f + 1, a * 210 + 90);
        }
        if (Scenes.Active == Gala.Client.Foundation.Ui.ScenceName.SNChampionship)
            eft.Transform.Position -= Vector3.UnitY;
    }

    /// <summary>Puts both dolls out of sight, the opponent's unturned, and drops their effects.</summary>
    public void EnemyClothMove()
    {
        foreach (var doll in new[] { BodyPart, EnemyPart }) doll.Transform.AnchoredPosition = new Vector2(ParkedAt.X, ParkedAt.Y);
        EnemyPart.Transform.LocalRotation = Quaternion.Identity;
        if (bodyEft.IsAlive()) Destroy(bodyEft!);
        if (enemyEft.IsAlive()) Destroy(enemyEft!);
        bodyEft = enemyEft = null;
    }
}
