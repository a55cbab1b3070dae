namespace Game.Npc;

/// <summary>
/// The bar over an enemy's head. It is drawn only while the camera can see the enemy under it, so that one hidden
/// behind a car or a wall leaves no bar hanging in the air, and it fades with the body, which the camera fades when it
/// looks through. A bar that the edge of the picture would cut, over an enemy whose head is out of sight above it,
/// is not drawn either: there it would lie over the HUD with nothing under it. Nor is one that would lie over a panel
/// of the HUD, as a large bar does over an enemy between the camera and the hero: moved off the panel, it would no
/// longer stand over its enemy. The same holds for a bar across a marker of the HUD, which is why it looks after the
/// markers have been placed. An enemy that the camera looks through, faded near the lens, shows no bar at all: the
/// ghost of a body leaves a bar seemingly over the empty road. The bar rides just over the top of the body as it is
/// posed, not as it stands at rest: a plunger swinging its handle down at the hero would otherwise leave its bar a
/// metre over nothing.
/// </summary>
[RunOrder(AfterTheMarkers)]
public sealed class HealthBar : Component
{
    private const int AfterTheMarkers = 6000;

    /// <summary>Below this alpha the camera has faded the enemy, as it looks through it.</summary>
    private const float Faded = 0.9f;

    /// <summary>In metres below the bar: the top of the head, the part of an enemy most often in sight.</summary>
    private const float HeadBelowBar = 0.35f;

    /// <summary>What hides an enemy from the camera: buildings, walls and vehicles, not the people about it.</summary>
    private static readonly LayerMask SightBlockers = Layers.Static | Layers.BigDynamic;

    private static readonly Vector2[] Corners = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    public required WorldBar fill;

    /// <summary>The enemy under the bar, whose skins the camera fades.</summary>
    public required WaveEnemy enemy;

    /// <summary>The body that the bar floats over; without one it stays where it was put.</summary>
    public SkinnedRenderer? body;

    /// <summary>In metres of the model, between the top of the posed body and the bar.</summary>
    public float overHead;

    private Color color;
    private Color background;

    /// <param name="percent">From 0 to 1.</param>
    public void UpdateHealth(float percent) => fill.Fill = percent;

    protected override void OnCreate() => (color, background) = (fill.Color, fill.Background);

    protected override void OnLateFrame()
    {
        FollowTheBody();
        var alpha = TransparencyManager.GetAlpha(enemy.Node);
        fill.Enabled = alpha >= Faded && IsEnemyInSight();
        fill.Color = color.WithAlpha(color.A * alpha);
        fill.Background = background.WithAlpha(background.A * alpha);
    }

    /// <summary>Over the model's middle, the bar's own height above the top of the body as it is posed this frame.</summary>
    private void FollowTheBody()
    {
        if (body is null || Node.Parent is not { } model || body.PosedBounds is not { IsEmpty: false } posed)
            return;
        Node.Position = model.Position with { Y = posed.Max.Y + overHead * MathF.Abs(model.Scale.Y) };
    }

    /// <summary>Alive, and with its head or its middle in the camera's clear view.</summary>
    private bool IsEnemyInSight()
    {
        if (!enemy.isAlive || enemy.IsDead || Camera.Main is not { } camera || !IsWhollyInPicture(camera))
            return false;
        var eye = camera.Node.Position;
        return !Cast.Line(eye, Node.Position + Vector3.Down * HeadBelowBar, SightBlockers, triggers: false)
            || !Cast.Line(eye, enemy.bloodPoint.Position, SightBlockers, triggers: false);
    }

    /// <summary>Inside the picture and clear of the HUD's panels.</summary>
    private bool IsWhollyInPicture(Camera camera)
    {
        var half = fill.Size * Node.Scale.XY / 2;
        var (right, up) = (camera.Node.Right * half.X, camera.Node.Up * half.Y);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in Corners)
        {
            var seen = camera.WorldToViewport(Node.Position + right * corner.X + up * corner.Y);
            if (seen.Z <= 0 || seen.X < 0 || seen.X > 1 || seen.Y < 0 || seen.Y > 1)
                return false;
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }
        var pixels = camera.PixelSize;
        return camera.Target is not null
            || ScreenCover.Current is not { } cover
            || !cover.Covers(Rect.Between(min * pixels, max * pixels));
    }
}
