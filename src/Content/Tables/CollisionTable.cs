namespace Content.Tables;

/// <summary>Which layers bump into each other and set off each other's triggers. Whatever is not named here does.</summary>
public static class CollisionTable
{
    private static readonly LayerMask Moving =
        Layers.Character | Layers.SmallDynamic | Layers.Debris | Layers.BigDynamic;

    public static void Apply()
    {
        // Nobody trips over broken pieces.
        LayerMatrix.Set(Layers.Character, Layers.Debris, meet: false);

        LayerMatrix.MeetOnly(Layers.CollisionSensor, Moving);
        LayerMatrix.MeetOnly(Layers.TrafficPseudoObstacles, Layers.CollisionSensor);
        LayerMatrix.MeetOnly(Layers.Sight, Layers.Character | Layers.BigDynamic);
        LayerMatrix.MeetOnly(
            Layers.Feeler,
            Layers.SimpleStaticObject | Layers.ComplexStaticObject | Layers.SmallDynamic | Layers.BigDynamic
        );

        LayerMatrix.MeetOnly(
            Layers.ChaseSensor,
            Layers.SimpleStaticObject | Layers.ComplexStaticObject | Layers.BigDynamic | Layers.Character
        );

        LayerMatrix.MeetOnly(Layers.Blow, Moving);
        LayerMatrix.MeetOnly(Layers.Projectile, Moving | Layers.Static | Layers.Default);

        LayerMatrix.MeetOnly(Layers.Goal, Layers.Character | Layers.BigDynamic);
        LayerMatrix.MeetOnly(Layers.HeroSensor, Moving | Layers.Goal);

        // These are only there to be seen, to keep the camera out, or to be shot.
        LayerMatrix.Set(
            Layers.FarCity | Layers.MiniMap | Layers.Portrait | Layers.CameraObstacle | Layers.HitShell,
            LayerMask.All,
            meet: false
        );

        // A fighter's model keeps the hero and the passers-by out of it; a fallen one is shoved aside by them.
        LayerMatrix.MeetOnly(Layers.Bulk, Layers.Character);
    }
}
