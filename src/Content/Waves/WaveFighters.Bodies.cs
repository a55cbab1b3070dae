using Content.Hero;
using Content.Maps;
using static Content.Kit.Palette;

namespace Content.Waves;

// The parts that all fighters have, whatever they look like.
public static partial class WaveFighters
{
    /// <summary>An enemy between the camera and the hero would otherwise hold its bar right before the lens, in metres.</summary>
    private const float BarHiddenWithin = 2.5f;

    /// <summary>In metres of the model, between the top of a fighter and its bar.</summary>
    private const float BarOverHead = 0.25f;

    /// <summary>A fighter this tall, in metres, fades when it stands between the camera and the hero: it would fill the view.</summary>
    private const float FadesFrom = 2.5f;

    /// <param name="top">How high the model reaches, in its own metres: the bar floats just over it.</param>
    private static void Equip(
        WaveEnemy enemy,
        Node model,
        AnimationMachine machine,
        (float Radius, float Height) bulk,
        float top,
        float scale,
        float reach
    )
    {
        Embody(enemy, machine, bulk, scale, reach);
        (enemy.Faction, enemy.HitEffect) = (Faction.Toilet, HitEffectType.Sparks);
        enemy.ExperienceForAKill = enemy.isBoss ? 1000 : 100;
        enemy.root = model;
        enemy.mark = enemy.Node.AddMapMark(enemy.isBoss ? MapMarks.Boss : MapMarks.Enemy);
        enemy.bloodPoint = model.Child("BloodPoint", Vector3.Up * bulk.Height / 2);
        var bar = model.Child("HealthBar", Vector3.Up * (top + BarOverHead));
        var fill = new WorldBar
        {
            Size = enemy.isBoss ? new(1.5f, 0.12f) : new(1.1f, 0.15f),
            Color = Red,
            HiddenWithin = BarHiddenWithin,
            // Whether the enemy is in sight is the bar's own test: a shop's sign before it cuts no bar in half.
            Material = Material.OverTheWorld,
        };
        enemy.healthBar = bar.Add(
            new HealthBar
            {
                fill = bar.Add(fill),
                enemy = enemy,
                body = model.GetInChildren<SkinnedRenderer>(includeInactive: true),
                overHead = BarOverHead,
            }
        );
    }

    /// <summary>Gives a fighter all that it needs to walk about and to be hit.</summary>
    private static void Embody(
        BaseCharacter fighter,
        AnimationMachine machine,
        (float Radius, float Height) bulk,
        float scale,
        float reach
    )
    {
        var root = fighter.Node;
        (root.Layer, root.LocalScale) = (Layers.Character, new(scale));
        root.Add<TransparentCollision>();
        fighter.NpcShootVectorOffset = Vector3.Up * (bulk.Height * scale * 0.5f);
        fighter.MainCollider = root.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * bulk.Height / 2,
                Height = bulk.Height,
                Radius = bulk.Radius,
                Friction = Friction.None,
            }
        );
        // Its agent keeps it on the ground; set free, the body only gives way to a shove.
        fighter.rig = root.Add(
            new Body
            {
                Mass = 90,
                IsKinematic = true,
                UsesGravity = false,
                Drag = 10,
                Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY,
            }
        );
        fighter.agent = root.Add(
            new NavAgent
            {
                Radius = bulk.Radius * scale,
                StoppingDistance = reach,
                TurnSpeed = 0,
            }
        );
        if (bulk.Height * scale >= FadesFrom)
            AddCameraShell(root, bulk);
        fighter.anim = root.Add(new Animator { Machine = machine, FullRateDistance = 45 });
        fighter.shadow = HeroMotor.AddShadow(root, bulk.Radius * 2.2f);
    }

    /// <summary>
    /// A box round the whole model, in its own metres, that only shots meet: a spout, a lid or a handle that stands out
    /// of the capsule is hit where the crosshair sees it. It stands on a node of its own, so that it bumps nobody.
    /// </summary>
    private static void AddHitShell(BaseCharacter fighter, Bounds model)
    {
        var shell = fighter.Node.Child("HitShell");
        shell.Layer = Layers.HitShell;
        fighter.hitShell = shell.Add(new BoxCollider { Center = model.Center, Size = model.Size });
    }

    /// <summary>
    /// A box round the whole model on the bone that carries most of it, so that it leans, lunges and falls with the
    /// model. The capsule that the fighter walks in is narrower than a spout or a lid: without this, the hero could walk
    /// into the model up to that capsule, and through a fallen fighter, which has no capsule left. Its lunges stop at the
    /// hero's body and its target's.
    /// </summary>
    /// <param name="model">The model at rest, in its own metres.</param>
    /// <param name="bone">Where the carrying bone stands at rest, in the model's metres.</param>
    private static void AddBulk(WaveEnemy fighter, Node carrier, Bounds model, Vector3 bone)
    {
        if (!fighter.isBoss)
            fighter.agent.Radius = MathF.Max(fighter.agent.Radius, model.Size.X / 2 * fighter.Node.LocalScale.X);
        var bulk = carrier.Child("Bulk");
        bulk.Layer = Layers.Bulk;
        var box = bulk.Add(
            new BoxCollider
            {
                Center = model.Center - bone,
                Size = model.Size,
                Friction = Friction.None,
            }
        );
        fighter.Node.Add(
            new LungeStop
            {
                Fighter = fighter,
                Bulk = box,
                RestCentre = model.Center,
            }
        );
    }

    /// <summary>A body of the fighter's size that only the camera meets, and looks through while it fades the fighter.</summary>
    private static void AddCameraShell(Node root, (float Radius, float Height) bulk)
    {
        var shell = root.Child("CameraShell");
        shell.Layer = Layers.CameraObstacle;
        shell.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * bulk.Height / 2,
                Height = bulk.Height,
                Radius = bulk.Radius,
            }
        );
        shell.Add(new TransparentCollision { Fades = root });
    }
}
