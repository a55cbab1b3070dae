using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Waves;

/// <summary>The eyes, teeth and limbs that bring plumbing to life.</summary>
public static class Fittings
{
    public static readonly Paint Porcelain = Cloud.Glossy.UpTo(White);
    public static readonly Paint Chrome = Silver.Metallic;
    public static readonly Paint Brass = Gold.Metallic;
    public static readonly Paint Gullet = Maroon.Darker(0.45f);

    extension(MeshBuilder mesh)
    {
        /// <summary>Two bulging eyes under scowling brows. The left is the smaller, which makes the glare a mad one.</summary>
        public void Glare(Vector3 middle, float radius, Color? white = null, float apart = 1.08f)
        {
            using var bone = mesh.On(Joints.Eyes);
            foreach (var side in mesh.BothSides())
            {
                using var eye = mesh.At(
                    middle + Vector3.Right * radius * apart,
                    scale: radius * (0.93f + side * 0.07f)
                );
                mesh.Ellipsoid(default, new(1, 1.1f, 0.8f), (white ?? Yellow.Lighter(0.55f)).Glossy, 10);
                mesh.Ellipsoid(new(-0.15f, -0.08f, 0.68f), new(0.4f, 0.48f, 0.2f), Ink.Glossy, 8);
                mesh.Beam(new(-0.95f, 0.5f, 0.72f), new(1, 1.25f, 0.3f), new(0.55f, 0.42f), Ink);
            }
        }

        /// <summary>Teeth along a level half oval that bulges forward; a negative length points them down.</summary>
        public void Teeth(Vector3 middle, Vector2 radii, int count, float length, float degrees = 170)
        {
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(((i + 0.5f) / count - 0.5f) * degrees * Scalar.DegreesToRadians);
                var root = middle + new Vector3(sin * radii.X, 0, cos * radii.Y);
                mesh.Cone(root, root + Vector3.Up * length, MathF.Abs(length) * 0.48f, White.Glossy, 4);
            }
        }

        /// <summary>A hose from the body to a hand or a foot, which stretches as that moves.</summary>
        public void Hose(string bone, Vector3 from, Vector3 pull, Vector3 to, float radius, Paint paint)
        {
            var length = Vector3.Distance(from, to);
            using var stretch = mesh.Between(
                Joints.Body,
                bone,
                at => Vector3.Distance(at with { X = MathF.Abs(at.X) }, from) / length * 1.2f - 0.2f
            );
            mesh.Tube(MeshBuilder.Bend(from, pull, to, 5), radius, paint, 6);
        }

        /// <summary>Two bandy legs in rubber boots.</summary>
        public void Legs(Vector3 hip, float apart, Paint pipe, Color boots, float size = 1)
        {
            foreach (var _ in mesh.BothSides())
            {
                var ankle = new Vector3(apart, 0.24f * size, hip.Z);
                mesh.Hose(
                    Joints.RightFoot,
                    hip,
                    new(apart + 0.08f, hip.Y * 0.8f, hip.Z + 0.1f),
                    ankle,
                    0.06f * size,
                    pipe
                );
                using var foot = mesh.On(Joints.RightFoot);
                using var boot = mesh.At(ankle with { Y = 0 }, new Vector3(0, 10, 0), size);
                mesh.Cylinder(new(0, 0.05f, 0), new(0, 0.28f, 0), 0.095f, boots.Glossy, 8, endRadius: 0.115f);
                mesh.Dome(new(0, 0.04f, 0.09f), new(0.13f, 0.15f, 0.23f), boots.Glossy, 8);
                mesh.Box(new(0, 0.022f, 0.09f), new(0.25f, 0.045f, 0.45f), Rubber);
            }
        }

        /// <summary>Two hoses that end in the fists of rubber gloves.</summary>
        public void Arms(Vector3 shoulder, Vector3 wrist, Paint pipe, Color gloves, float size = 1)
        {
            foreach (var _ in mesh.BothSides())
            {
                var elbow = new Vector3(wrist.X + 0.1f, shoulder.Y, shoulder.Z - 0.08f);
                mesh.Hose(Joints.RightHand, shoulder, elbow, wrist, 0.05f * size, pipe);
                using var hand = mesh.On(Joints.RightHand);
                using var fist = mesh.At(wrist, scale: size);
                mesh.Sphere(default, 0.125f, gloves.Glossy, 8);
                mesh.Sphere(new(-0.07f, 0.07f, 0.08f), 0.06f, gloves.Glossy, 6);
            }
        }

        /// <summary>A length of pipe with a flange round its dark, open end.</summary>
        public void Nozzle(Vector3 from, Vector3 to, float radius, Paint pipe, Paint flange)
        {
            var along = (to - from).Normalized * radius;
            mesh.Cylinder(from, to, radius, pipe, 10);
            mesh.Cylinder(to - along * 0.6f, to, radius * 1.3f, flange, 10);
            mesh.Cylinder(to, to + along * 0.04f, radius * 0.85f, Ink, 10);
        }
    }
}
