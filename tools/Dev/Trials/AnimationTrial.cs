using Content.Characters;
using Content.Clips;
using Content.Kit;

namespace Dev;

/// <summary>A figure on open ground that walks, aims, falls as a ragdoll and gets up.</summary>
public sealed class AnimationTrial
{
    public static readonly AnimationMachine Machine = new(
        "Trial",
        machine =>
        {
            machine.State(
                "Grounded",
                BlendTree.Along("Forward", (0, GroundClips.Idle), (0.5f, GroundClips.Walk), (1, GroundClips.Run))
            );
            var upperBody = machine.Layer(BoneMask.UpperBody);
            var (free, aiming) = (upperBody.State("Free"), upperBody.State(GroundClips.Aim));
            free.To(aiming).If("Aim");
            aiming.To(free).Unless("Aim");
        }
    );

    private static readonly Vector3 GroundSize = new(80, 1, 80);

    private readonly TestWorld world;

    public AnimationTrial(TestWorld world)
    {
        this.world = world;
        var ground = world.Add("Ground", at: Vector3.Down * GroundSize.Y / 2);
        ground.Add(new BoxCollider { Size = GroundSize });
        ground.Show(MeshBuilder.Make(mesh => mesh.Block(default, GroundSize, Palette.Sand)));

        Walker = Scene.Active.Add(Build("Walker")).Add(new Animator { Machine = Machine, AppliesRootMotion = true });
        var limp = Build("Ragdoll", figure => Ragdoll.AddTo(figure, Layers.SmallDynamic));
        limp.Active = false;
        Limp = Scene.Active.Add(limp).Add(new Animator { Machine = GetUpClips.Machine, Enabled = false });
        Bodies = limp.GetAllInChildren<Body>();
    }

    public Animator Walker { get; }

    /// <summary>The ragdoll that takes the walker's place.</summary>
    public Animator Limp { get; }

    public List<Body> Bodies { get; }

    /// <summary>Of whichever of the two is to be seen.</summary>
    public Node Hips => (Walker.Node.Active ? Walker : Limp).BoneOf(BoneRole.Hips)!;

    /// <summary>Plays with the stick held forward: 0.5 walks and 1 runs.</summary>
    public void Go(float forward, float seconds)
    {
        for (var left = seconds; left > Clock.FixedFrame / 2; left -= Clock.FixedFrame)
        {
            Walker.SetFloat("Forward", forward, dampSeconds: 0.1f, Clock.FixedFrame);
            world.RunFrames();
        }
    }

    /// <summary>Swaps in the ragdoll, with the more of this velocity the higher a piece is.</summary>
    public void KnockDown(Vector3 velocity)
    {
        foreach (var (from, to) in Walker.Node.Tree().Zip(Limp.Node.Tree()))
            to.SetLocalPose(from.LocalPosition, from.LocalRotation);
        Bodies.ForEach(body => body.Velocity = velocity * body.Node.Position.Y);
        (Walker.Node.Active, Limp.Node.Active) = (false, true);
    }

    /// <summary>Starts the fitting clip, with the root turned and moved so that it begins where the body lies.</summary>
    public Clip GetUp()
    {
        var clip = Hips.Forward.Y > 0 ? GetUpClips.FromBack : GetUpClips.FromChest;
        var (place, heading) = (Hips.Position, Hips.Up.Yaw);
        Limp.Enabled = true;
        Limp.SetBool(clip.Name, true);
        Limp.Advance(0);
        Limp.Node.Turn(Vector3.Up * (heading - Hips.Up.Yaw));
        Limp.Node.Position += (place - Hips.Position).Flat;
        return clip;
    }

    private static Node Build(string name, Action<Figure>? finish = null)
    {
        var figure = People.Policeman.Build(new Node(name));
        finish?.Invoke(figure);
        return figure.Root;
    }
}
