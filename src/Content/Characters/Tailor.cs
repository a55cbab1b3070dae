using Content.Kit;

namespace Content.Characters;

/// <summary>Adds one thing to a person: a face, a haircut, a jacket with the arms inside it.</summary>
public delegate void Garment(Tailor tailor);

/// <summary>Cuts garments to one body, binds them to its bones and sorts them into the clothing slots.</summary>
public sealed class Tailor(Physique physique, Color skin, float detail)
{
    // Heights on the body at rest.
    public const float Ankle = 0.1f;
    public const float Knee = 0.55f;
    public const float Wrist = 0.93f;
    public const float Waist = 1.1f;
    public const float Elbow = 1.21f;

    /// <summary>Heads and all on them are modelled at life's proportions and enlarged about the neck, to read from afar.</summary>
    public const float HeadScale = 1.12f;

    private const float JointSoftness = 0.06f;
    private const float BackSoftness = 0.09f;

    private static readonly Skeleton.Side Right = Skeleton.Right;

    private readonly SortedDictionary<SkinSlot, MeshBuilder> slots = [];

    public Physique Physique => physique;
    public Color Skin => skin;

    /// <summary>Whether the model is seen from close enough for buttons, fingers and laces.</summary>
    public bool IsFine => detail >= 1;

    public void OnHead(Action<MeshBuilder> model, SkinSlot slot = SkinSlot.Head) => On(slot, Skeleton.Head, model);

    public void On(SkinSlot slot, string bone, Action<MeshBuilder> model) =>
        Add(slot, mesh => mesh.On(bone), bone == Skeleton.Head ? Enlarged(model) : model);

    /// <summary>Models something on a bone of the right side, and mirrors it to the left.</summary>
    public void OnBoth(SkinSlot slot, string bone, Action<MeshBuilder> model) =>
        AddPair(slot, mesh => mesh.On(bone), bone == Skeleton.Head ? Enlarged(model) : model);

    /// <summary>Models something that bends with the back.</summary>
    public void OnTorso(Action<MeshBuilder> model, SkinSlot slot = SkinSlot.Body) =>
        Add(slot, mesh => mesh.Along(BackSoftness, Skeleton.Hips, Skeleton.Spine, Skeleton.Chest), model);

    /// <summary>Models something that hangs from the hips and is pushed aside by the legs.</summary>
    public void OnLap(Action<MeshBuilder> model, SkinSlot slot = SkinSlot.Thighs) =>
        Add(
            slot,
            mesh => mesh.BetweenSides(Skeleton.Hips, Right.Thigh, at => Scalar.Fraction(1.04f, 0.74f, at.Y) * 0.9f),
            model
        );

    /// <summary>Models a right shoe, which bends at the toes, and mirrors it.</summary>
    public void OnFeet(Action<MeshBuilder> model) =>
        AddPair(
            SkinSlot.Foots,
            mesh => mesh.Between(Right.Foot, Right.Toe, at => Scalar.Fraction(0.1f, 0.18f, at.Z)),
            model
        );

    public void Torso(float from, float to, Paint paint, float margin = 0, SkinSlot slot = SkinSlot.Body) =>
        OnTorso(mesh => physique.Torso.Wrap(mesh, from, to, paint, margin), slot);

    /// <summary>Lays a convex outline on the chest.</summary>
    public void Front(Vector2[] outline, Paint paint, float lift, SkinSlot slot = SkinSlot.Body) =>
        OnTorso(mesh => physique.Torso.Patch(mesh, outline, paint, lift), slot);

    public void Back(Vector2[] outline, Paint paint, float lift, SkinSlot slot = SkinSlot.Body) =>
        OnTorso(mesh => physique.Torso.Patch(mesh, outline, paint, lift, onBack: true), slot);

    /// <summary>Covers both arms between two heights.</summary>
    public void Arms(float from, float to, Paint paint, float margin = 0)
    {
        Limbs(SkinSlot.Forearms, physique.Arm, from, MathF.Min(to, Elbow), paint, margin);
        Limbs(SkinSlot.Arms, physique.Arm, MathF.Max(from, Elbow), to, paint, margin);
    }

    /// <summary>Covers both legs between two heights.</summary>
    public void Legs(float from, float to, Paint paint, float margin = 0)
    {
        Limbs(SkinSlot.Shins, physique.Leg, from, MathF.Min(to, Knee), paint, margin);
        Limbs(SkinSlot.Thighs, physique.Leg, MathF.Max(from, Knee), to, paint, margin);
    }

    /// <summary>A mesh for each slot that something was put in.</summary>
    internal Dictionary<SkinSlot, Mesh> Finish() =>
        slots.ToDictionary(
            slot => slot.Key,
            slot =>
            {
                slot.Value.ShadeTowardsGround(height: 1.4f, amount: 0.14f);
                return slot.Value.Build();
            }
        );

    private Action<MeshBuilder> Enlarged(Action<MeshBuilder> model) =>
        mesh =>
        {
            using (mesh.At(physique.Bones[Skeleton.Head] * (1 - HeadScale), scale: HeadScale))
                model(mesh);
        };

    private void Limbs(SkinSlot slot, Contour limb, float from, float to, Paint paint, float margin)
    {
        string[] chain = limb == physique.Arm ? [Right.UpperArm, Right.Forearm] : [Right.Thigh, Right.Shin];
        // An end at a joint meets the next piece, and needs no lid.
        var showsAnEnd = from is not (Elbow or Knee);
        if (from < to)
            AddPair(
                slot,
                mesh => mesh.Along(JointSoftness, chain),
                mesh => limb.Wrap(mesh, from, MathF.Min(to, limb.Top), paint, margin, showsAnEnd)
            );
    }

    private void AddPair(SkinSlot slot, Func<MeshBuilder, MeshBuilder.Scope> bind, Action<MeshBuilder> model)
    {
        foreach (var _ in BuilderOf(slot).BothSides())
            Add(slot, bind, model);
    }

    private void Add(SkinSlot slot, Func<MeshBuilder, MeshBuilder.Scope> bind, Action<MeshBuilder> model)
    {
        using (bind(BuilderOf(slot)))
            model(BuilderOf(slot));
    }

    private MeshBuilder BuilderOf(SkinSlot slot) =>
        slots.TryGetValue(slot, out var builder) ? builder : slots[slot] = new(physique.Bones) { Detail = detail };
}
