using Content.Kit;
using static Content.Kit.Palette;
using static Content.Waves.Fittings;

namespace Content.Bosses;

/// <summary>The outsize pieces of the bosses and their arenas, with more detail than the fittings of the street.</summary>
internal static class GiantParts
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A right eye that looks along +z from under a cross brow.</summary>
        public void Scowl(Vector3 at, float radius, Paint iris, Paint brow)
        {
            using var eye = mesh.At(at, new Vector3(0, 14, 0), radius);
            mesh.Ellipsoid(default, new(1, 1, 0.55f), White.Glossy, 16);
            mesh.Ellipsoid(new(-0.2f, -0.12f, 0.4f), new(0.5f, 0.5f, 0.2f), iris);
            mesh.Ellipsoid(new(-0.2f, -0.12f, 0.52f), new(0.28f, 0.28f, 0.13f), Ink);
            mesh.Sphere(new(-0.06f, 0.04f, 0.62f), 0.09f, White.Glowing, 6);
            mesh.Capsule(new(-0.95f, 0.5f, 0.5f), new(1.05f, 1.2f, 0.2f), 0.3f, brow, 8, endRadius: 0.2f);
        }

        /// <summary>A pipe with a collar at every bend and at both ends.</summary>
        public void Pipework(Vector3[] path, float radius, Paint pipe, Paint collar)
        {
            for (var i = 1; i < path.Length; i++)
            {
                var (from, to) = (path[i - 1], path[i]);
                var inset = (to - from).Normalized * radius;
                mesh.Capsule(from, to, radius, pipe);
                mesh.Cylinder(from + inset * 0.9f, from + inset * 1.3f, radius * 1.25f, collar);
                mesh.Cylinder(to - inset * 0.9f, to - inset * 1.3f, radius * 1.25f, collar);
            }
        }

        /// <summary>A ribbed hose.</summary>
        public void RibbedHose(Vector3 from, Vector3 pull, Vector3 to, float radius, Paint hose, Paint rib)
        {
            var path = MeshBuilder.Bend(from, pull, to, steps: 7);
            mesh.Tube(path, radius, hose, 10);
            for (var i = 1; i < path.Length - 1; i++)
                mesh.Torus(path[i], radius, radius * 0.2f, rib, path[i + 1] - path[i - 1], 10, 4);
        }

        /// <summary>A leg that stretches from the trunk down to wherever its foot is.</summary>
        public void Leg(string foot, Vector3 hip, Vector3 ankle, float radius, Paint hose, Paint rib)
        {
            using (mesh.Between(Giant.Trunk, foot, point => Scalar.Fraction(hip.Y, ankle.Y, point.Y)))
                mesh.RibbedHose(hip, (hip + ankle) / 2 + new Vector3(0.3f, 0, 0.2f), ankle, radius, hose, rib);
        }

        public void Boot(Vector3 heel, Paint upper, Paint sole)
        {
            mesh.Box(heel + new Vector3(0, 0.12f, 0.35f), new(1.45f, 0.24f, 2.2f), sole, bevel: 0.1f);
            mesh.Dome(heel + new Vector3(0, 0.22f, 0.6f), new(0.68f, 0.7f, 0.82f), upper);
            mesh.Cylinder(heel + Vector3.Up * 0.2f, heel + Vector3.Up * 0.95f, 0.6f, upper, bevel: 0.08f);
        }

        /// <summary>A riveted band round an upright drum.</summary>
        public void Band(Vector3 center, float radius, Paint band, Paint rivet, int rivets = 16)
        {
            using var place = mesh.At(center);
            var half = radius * 0.07f;
            mesh.Cylinder(Vector3.Down * half, Vector3.Up * half, radius, band, 20, bevel: half / 3);
            foreach (var _ in mesh.Around(rivets))
                mesh.Sphere(Vector3.Forward * radius, half * 0.65f, rivet, 5);
        }

        /// <summary>A valve's wheel that faces +z.</summary>
        public void Handwheel(Vector3 center, float radius, Paint paint)
        {
            using var place = mesh.At(center, default(Vector3), radius);
            mesh.Torus(default, 1, 0.14f, paint, Vector3.Forward);
            mesh.Cylinder(Vector3.Back * 0.7f, Vector3.Forward * 0.18f, 0.22f, Brass, 6);
            foreach (var _ in mesh.Around(5, Vector3.Forward))
                mesh.Cylinder(default, Vector3.Up, 0.09f, paint, 5);
        }

        /// <summary>A bath toy that floats on the origin, two of its units long.</summary>
        public void Duck(Vector3 at, float size, float yaw = 0)
        {
            using var place = mesh.At(at, new Vector3(0, yaw, 0), size);
            mesh.Ellipsoid(new(0, 0.3f, 0), new(0.72f, 0.58f, 0.95f), Yellow.Glossy, 14);
            mesh.Cone(new(0, 0.4f, -0.6f), new(0, 1, -1.15f), 0.36f, Yellow.Glossy);
            mesh.Sphere(new(0, 1.15f, 0.42f), 0.52f, Yellow.Glossy, 14);
            mesh.Ellipsoid(new(0, 1.02f, 0.95f), new(0.3f, 0.1f, 0.3f), Orange.Glossy);
            foreach (var _ in mesh.BothSides())
            {
                mesh.Sphere(new(0.27f, 1.3f, 0.8f), 0.09f, Ink, 6);
                mesh.Ellipsoid(new(0.66f, 0.42f, -0.1f), new(0.14f, 0.3f, 0.52f), CabYellow.Glossy, 8);
            }
        }

        /// <summary>A plunger whose cup opens downwards on the origin, three of its units long.</summary>
        public void Plunger(Paint cup)
        {
            mesh.Lathe(
                default,
                [
                    new(0, 0.4f),
                    new(0.85f, 0),
                    new(1, 0.05f),
                    new(1, 0.22f),
                    new(0.88f, 0.3f),
                    new(0.72f, 0.75f),
                    new(0.3f, 1),
                    new(0.28f, 1.25f),
                    new(0, 1.25f),
                ],
                cup,
                16
            );
            mesh.Capsule(Vector3.Up, Vector3.Up * 2.85f, 0.15f, Wood, 8);
        }

        /// <summary>A heap of suds, always the same for one seed.</summary>
        public void Suds(Vector3 center, Vector3 spread, float size, int count, int seed)
        {
            var rng = new Rng(seed);
            for (var i = 0; i < count; i++)
                mesh.Sphere(
                    center + rng.OnSphere() * spread,
                    size * rng.Range(0.7f, 1.2f),
                    Color.Mix(White, Pink, rng.Range(0, 0.3f)).Glossy,
                    10
                );
        }
    }
}
