namespace Content.City;

/// <summary>Where one can walk in the city, worked out once and shared by all worlds.</summary>
public static class CityWays
{
    private static readonly Lazy<NavMap> Lazy = new(() => Survey(CityPlan.Shared));

    public static NavMap Map => Lazy.Value;

    // Props are left out, since they get knocked over.
    private static NavMap Survey(CityPlan plan)
    {
        var builder = new NavMapBuilder();
        // People walk under the leaves that only the camera bumps into.
        foreach (var solid in plan.Solids.Where(solid => solid.Layer != Layers.CameraObstacle))
            builder.Box(solid.Center, solid.Size, Quaternion.Euler(0, solid.Yaw, 0));
        foreach (var (mesh, _) in plan.Shells)
            builder.Mesh(mesh);
        foreach (var (_, place, scale, _) in plan.Marks.FadingTrees)
            builder.Box(
                place.Position + Vector3.Up * TreeKind.TrunkHeight * scale / 2,
                new Vector3(TreeKind.TrunkWidth, TreeKind.TrunkHeight, TreeKind.TrunkWidth) * scale
            );
        foreach (var water in plan.Waters)
            builder.Water(water);
        return builder.Build();
    }
}
