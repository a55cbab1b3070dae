/*
 * Dresses a skeleton as a robot by giving the tailor modelling callbacks, each tied to a bone or
 * the head. Fit is the entry point, and the methods below it model the parts. Head, chest, spine
 * and hips are modelled in the body's own space, with heights from the ground. Limbs go through
 * Limb, which moves the origin to the bone's joint and thickens them by Bulk; they are written for
 * the right side and OnBoth makes the pair.
 */
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Characters;

/// <summary>A robot's body: rigid car panels on each bone, with dark ball joints between them.</summary>
/// <param name="Bulk">How thick its limbs are.</param>
/// <param name="Headlamp">The outline of the right one.</param>
/// <param name="GrilleHeight">In metres.</param>
internal sealed record Coachwork(
    Color Body,
    Color Trim,
    Color Light,
    float Bulk,
    Vector2[] Headlamp,
    float GrilleHeight
)
{
    private static readonly Skeleton.Side Right = Skeleton.Right;
    private static readonly Paint Frame = Gunmetal.Metallic;

    private Paint Panel => Body.Darker(0.12f).Glossy.UpTo(Body.Lighter(0.08f));

    public void Fit(Tailor tailor)
    {
        tailor.OnHead(Helmet);
        tailor.OnHead(Face, SkinSlot.Face);
        // Shoulders less 0.055 is half the chest's width, so the bonnet follows the physique and
        // leaves room for the arms' joints.
        tailor.On(SkinSlot.Body, Skeleton.Chest, mesh => Bonnet(mesh, tailor.Physique.Shoulders - 0.055f));
        tailor.On(SkinSlot.Body, Skeleton.Spine, Midriff);
        tailor.On(SkinSlot.Thighs, Skeleton.Hips, Pelvis);
        Limb(SkinSlot.Arms, Right.UpperArm, UpperArm);
        Limb(SkinSlot.Forearms, Right.Forearm, Forearm);
        Hands.Gloves(Slate, size: 1.15f)(tailor);
        Limb(SkinSlot.Thighs, Right.Thigh, Thigh);
        Limb(SkinSlot.Shins, Right.Shin, Shin);
        Limb(
            SkinSlot.Foots,
            Right.Foot,
            mesh =>
                mesh.Box(new(0.01f, -0.055f, 0.015f), new(0.18f, 0.13f, 0.25f), Frame, 0.025f, taper: new(0.85f, 0.75f))
        );
        Limb(
            SkinSlot.Foots,
            Right.Toe,
            mesh =>
                mesh.Box(
                    new(0.01f, 0.025f, 0.04f),
                    new(0.19f, 0.11f, 0.17f),
                    Trim.Glossy,
                    0.025f,
                    taper: new(0.85f, 0.6f),
                    lean: new(0, -0.035f)
                )
        );

        // Models about the bone's own joint.
        void Limb(SkinSlot slot, string bone, Action<MeshBuilder> model) =>
            tailor.OnBoth(
                slot,
                bone,
                mesh =>
                {
                    // The move comes before the scaling, so a limb thickens about its own joint
                    // and the joint stays put. Y is left alone to keep the limb's length: at a
                    // Bulk of 1.2 a shin box of 0.19 by 0.38 becomes 0.228 by 0.38.
                    using (mesh.At(tailor.Physique.Bones[bone]))
                    using (mesh.Scaled(new(Bulk, 1, Bulk)))
                        model(mesh);
                }
            );
    }

    private void Wheel(MeshBuilder mesh, Vector3 center, float radius)
    {
        // Stays round on a limb that is thickened.
        using var axle = mesh.At(center, new Vector3(0, 0, -90), radius);
        // The axle's turn lays the wheel's Y outwards and its X along the limb, the one direction
        // that Limb does not thicken. Scaling X by Bulk evens them up: with a radius of 0.125 and
        // a Bulk of 1.2 the wheel measures 0.15 both ways. Wheel therefore belongs only inside
        // Limb.
        using var round = mesh.Scaled(new(Bulk, 1, 1));
        mesh.Lathe(
            default,
            [
                new(0, -0.3f),
                new(0.85f, -0.3f),
                new(1, -0.18f),
                new(1, 0.18f),
                new(0.85f, 0.3f),
                new(0.62f, 0.3f),
                new(0.58f, 0.18f),
                new(0, 0.18f),
            ],
            Rubber
        );
        mesh.Prism(Outlines.Star(5, 0.62f, 0.24f), 0.18f, 0.27f, Silver.Metallic);
        mesh.Dome(new(0, 0.26f, 0), new(0.2f, 0.1f, 0.2f), Light.Glowing, 6);
    }

    private void Helmet(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0, 1.56f, 0), new(0, 1.74f, 0), 0.075f, Frame, 8);
        mesh.Box(new(0, 1.855f, -0.01f), new(0.3f, 0.3f, 0.3f), Panel, 0.06f, taper: new(0.9f, 0.9f));
        mesh.Box(new(0, 1.925f, 0.125f), new(0.27f, 0.05f, 0.1f), Trim.Glossy, 0.018f);
        foreach (var _ in mesh.BothSides())
            mesh.Cylinder(new(0.13f, 1.83f, 0), new(0.175f, 1.83f, 0), 0.065f, Trim.Metallic, 9, bevel: 0.014f);
    }

    private void Face(MeshBuilder mesh)
    {
        mesh.Box(new(0, 1.845f, 0.125f), new(0.235f, 0.12f, 0.05f), Ink.Glassy, 0.018f);
        mesh.Box(new(0, 1.735f, 0.105f), new(0.15f, 0.12f, 0.12f), Silver.Metallic, 0.022f, taper: new(1.5f, 1.1f));
        foreach (var _ in mesh.BothSides())
        {
            mesh.Extrude(
                new(0, 1.845f, 0.15f),
                [new(0.025f, -0.022f), new(0.085f, -0.022f), new(0.1f, 0.03f), new(0.025f, 0.008f)],
                0.008f,
                Light.Glowing
            );
            // Three slots, at 1.715, 1.739 and 1.763, each wider than the one below. The mirrored
            // halves meet or overlap in the middle, so the lowest pair reads as one slot 0.1 wide.
            for (var y = 1.715f; y < 1.77f; y += 0.024f)
                mesh.Box(new(0.025f, y, 0.167f), new(0.05f + (y - 1.715f) * 0.6f, 0.01f, 0.012f), Ink);
        }
    }

    /// <summary>The car's nose is the chest, and its rear window and tail lights are the back.</summary>
    private void Bonnet(MeshBuilder mesh, float half)
    {
        // The points are depth and height: a side view of the nose, drawn across the whole chest.
        // The rear window and the stripes below follow its slopes with numbers of their own, so
        // reshape them together.
        mesh.Profile(
            default,
            [
                new(-0.13f, 1.29f),
                new(0.2f, 1.29f),
                new(0.235f, 1.36f),
                new(0.225f, 1.47f),
                new(0.07f, 1.6f),
                new(-0.12f, 1.62f),
                new(-0.17f, 1.5f),
                new(-0.17f, 1.34f),
            ],
            half * 2,
            Panel,
            0.03f
        );
        mesh.Box(new(0, 1.3f, 0.19f), new(half * 2 + 0.03f, 0.06f, 0.13f), Silver.Metallic, 0.022f);
        mesh.Box(new(0, 1.4f, 0.225f), new(half * 0.8f, GrilleHeight, 0.03f), Ink, 0.01f);
        // The bars keep inside the grille: for a GrilleHeight of 0.1 they lie at 1.37, 1.395 and
        // 1.42, within 1.35 to 1.45. Below 0.03 there are none.
        for (var y = 1.42f - GrilleHeight / 2; y < 1.39f + GrilleHeight / 2; y += 0.025f)
            mesh.Box(new(0, y, 0.24f), new(half * 0.72f, 0.009f, 0.01f), Silver.Metallic);
        mesh.Beam(new(0, 1.52f, -0.162f), new(0, 1.6f, -0.13f), new(half * 1.5f, 0.012f), Window.Glassy);
        foreach (var _ in mesh.BothSides())
        {
            // A negative inset widens the outline, so a dark rim of 0.011 shows round the lamp set
            // in front of it.
            mesh.Extrude(new(half * 0.68f, 1.41f, 0.22f), Outlines.Inset(Headlamp, -0.011f), 0.04f, Ink);
            mesh.Extrude(new(half * 0.68f, 1.41f, 0.235f), Headlamp, 0.03f, LampLight.Glowing, 0.006f);
            mesh.Beam(new(0.04f, 1.475f, 0.22f), new(0.04f, 1.598f, 0.073f), new(0.045f, 0.01f), Trim.Glossy);
            mesh.Box(new(half * 0.6f, 1.38f, -0.17f), new(0.1f, 0.045f, 0.02f), Red.Glowing, 0.008f);
        }
    }

    private void Midriff(MeshBuilder mesh)
    {
        // Three ribs, from 1.1, 1.17 and 1.24. Each is 0.085 tall on a step of 0.07, so neighbours
        // overlap by 0.015, and the last ends at 1.3125, inside the bonnet that starts at 1.29.
        for (var (y, half) = (1.1f, 0.125f * Bulk); y < 1.3f; (y, half) = (y + 0.07f, half + 0.016f))
            mesh.Box(new(0, y + 0.03f, 0.005f), new(half * 2, 0.085f, half * 1.6f), Frame, 0.025f);
    }

    /// <summary>
    /// Neither this nor Midriff passes through Limb, so they multiply by Bulk themselves. The white
    /// plate's depth needs it too, or a thicker hip would swallow it.
    /// </summary>
    private void Pelvis(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.98f, 0), new(0.1f, 0.16f, 0.2f * Bulk), Frame, 0.03f, taper: new(1.6f, 1.15f));
        mesh.Box(new(0, 1.065f, 0), new(0.38f * Bulk, 0.11f, 0.25f * Bulk), Panel, 0.03f, taper: new(0.9f, 0.95f));
        mesh.Box(new(0, 1.06f, 0.125f * Bulk), new(0.15f, 0.06f, 0.02f), White, 0.008f);
    }

    /// <summary>
    /// As in the other limb methods, zero is the joint, minus Y runs down the limb and plus X
    /// points away from the body.
    /// </summary>
    private void UpperArm(MeshBuilder mesh)
    {
        mesh.Sphere(default, 0.085f, Frame, 8);
        mesh.Box(new(0.03f, 0.045f, 0), new(0.19f, 0.17f, 0.27f), Panel, 0.045f, taper: new(0.85f, 0.7f));
        Wheel(mesh, new(0.125f, -0.015f, 0), 0.125f);
        mesh.Box(new(0, -0.16f, 0), new(0.125f, 0.24f, 0.14f), Silver.Metallic, 0.025f);
    }

    /// <summary>With a door, window and handle and all, on its outside.</summary>
    private void Forearm(MeshBuilder mesh)
    {
        mesh.Sphere(default, 0.068f, Frame, 8);
        mesh.Box(new(0.005f, -0.145f, 0), new(0.125f, 0.23f, 0.135f), Panel, 0.03f, taper: new(1.2f, 1.25f));
        mesh.Profile(
            new(0.085f, 0, 0),
            [new(-0.08f, -0.23f), new(0.08f, -0.23f), new(0.09f, -0.07f), new(0.02f, 0.04f), new(-0.09f, 0.04f)],
            0.025f,
            Trim.Glossy,
            0.008f
        );
        // The layers step outwards so that each one shows: the door ends at 0.0975, the glass at
        // 0.1 and the handle at 0.106.
        mesh.Profile(
            new(0.097f, 0, 0),
            [new(-0.07f, -0.07f), new(0.065f, -0.07f), new(0.01f, 0.02f), new(-0.07f, 0.02f)],
            0.006f,
            DarkGlass.Glassy
        );
        mesh.Box(new(0.1f, -0.105f, -0.04f), new(0.012f, 0.014f, 0.045f), Ink);
    }

    private void Thigh(MeshBuilder mesh)
    {
        mesh.Sphere(default, 0.09f, Frame, 8);
        mesh.Box(new(0.005f, -0.22f, 0), new(0.135f, 0.36f, 0.15f), Silver.Metallic, 0.035f, taper: new(1.25f, 1.25f));
        mesh.Box(
            new(0.005f, -0.2f, 0.08f),
            new(0.09f, 0.22f, 0.04f),
            Panel,
            0.015f,
            taper: new(1.3f, 1),
            lean: new(0, 0.012f)
        );
    }

    private void Shin(MeshBuilder mesh)
    {
        mesh.Sphere(default, 0.08f, Frame, 8);
        mesh.Box(new(0.012f, -0.235f, 0), new(0.19f, 0.38f, 0.23f), Panel, 0.04f, taper: new(0.82f, 0.78f));
        mesh.Box(new(0.008f, -0.02f, 0.085f), new(0.13f, 0.16f, 0.07f), Trim.Glossy, 0.025f, taper: new(0.7f, 1));
        mesh.Box(new(0.012f, -0.32f, 0.108f), new(0.09f, 0.035f, 0.02f), Light.Glowing, 0.008f);
        // The tyre's inner side lies at 0.0825, within the panel, so the wheel looks mounted and
        // not afloat.
        Wheel(mesh, new(0.12f, -0.27f, -0.015f), 0.125f);
    }
}
