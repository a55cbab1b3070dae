using Content.Kit;

namespace Content.City;

/// <summary>Turns the <see cref="CityPlan"/> into nodes.</summary>
public static class CityScene
{
    /// <summary>The child of the city's node that holds every prop.</summary>
    public const string PropsName = "RootCity";

    /// <summary>The child that holds one node for each of <see cref="CityPlan.TrafficLights"/>, in order.</summary>
    public const string TrafficLightsName = "TrafficLights";

    private const float PropDrawDistance = 120;

    /// <summary>More than a sprinting hero brings along, and less than a car at a crawl.</summary>
    private const float PropStayImpulse = 2500;
    private const int CollidersPerNode = 100;

    /// <summary>Adds the whole city below a node at the origin, and gives the city's own node.</summary>
    public static Node AddCity(this Node parent)
    {
        var (plan, city) = (CityPlan.Shared, new Node("City"));
        // The ways are worked out from the plan while its nodes are made, and waited for when the city comes alive.
        var ways = World.InBackground(() => _ = CityWays.Map);
        city.AddCityLooks();
        AddSolids(city.Child("Solids"), plan);
        city.Add(
            new NavGround(() =>
            {
                ways.Wait();
                return CityWays.Map;
            })
        );
        foreach (var water in plan.Waters)
            AddWater(city, water);
        foreach (var (kind, place, scale, tint) in plan.Marks.FadingTrees)
            AddFadingTree(city, kind, place, scale, tint);

        var (props, lights) = (city.Child(PropsName), city.Child(TrafficLightsName));
        var shared = new PdoConfiguration();
        foreach (var (kind, place) in plan.Props)
            PlaceProp(props, kind, place, shared);
        foreach (var site in plan.TrafficLights)
            PlaceTrafficLight(lights, site);
        city.SetParent(parent, keepWorldPose: false);
        return city;
    }

    /// <summary>Adds only what is seen of the streets and buildings.</summary>
    public static void AddCityLooks(this Node city)
    {
        var looks = city.Child("Looks");
        foreach (var batch in CityPlan.Shared.Batches)
            looks.Add(
                new MeshRenderer(batch.Mesh)
                {
                    Material = batch.Material,
                    DrawDistance = batch.DrawDistance,
                    IsStatic = true,
                }
            );
    }

    private static void PlaceProp(Node root, PropKind kind, Standpoint place, PdoConfiguration shared)
    {
        var prop = root.Child(kind.Name, place.Position, place.Angles);
        prop.Layer = Layers.SmallDynamic;
        prop.Show(kind.Mesh).DrawDistance = PropDrawDistance;
        prop.Add(
            new PseudoDynamicObject
            {
                PhysicsBody = new(
                    prop.Add(
                        new Body
                        {
                            IsKinematic = true,
                            Drag = 0.2f,
                            AngularDrag = 0.6f,
                        }
                    )
                ),
                bodyMass = kind.Mass,
                StayImpulse = PropStayImpulse,
                m_Config = shared,
            }
        );
        prop.Add(new BoxCollider { Center = Vector3.Up * kind.Size.Y / 2, Size = kind.Size });
    }

    private static void PlaceTrafficLight(Node root, TrafficLightSite site)
    {
        var light = root.Child("TrafficLight", site.Place.Position, site.Place.Angles);
        var model = light.Child("trafficLight_01");
        model.Show(TrafficLightModel.Mast).DrawDistance = PropDrawDistance;
        var (red, green) = (
            model.Piece("rLight", TrafficLightModel.Red),
            model.Piece("gLight", TrafficLightModel.Green)
        );
        var cars = AddStop("CarCollider", [TrafficLightSite.CarStop]);
        var walkers = AddStop("PedestrianCollider", TrafficLightSite.WalkerStops);
        light.Add(
            new TrafficLight
            {
                RedFirst = site.RunsNorthSouth,
                LightAndObjects =
                [
                    new(TrafficLight.TrafficLightColor.Red, ActiveTime: 10, red, cars),
                    // Between the two the middle lens stays dark, and both the cars and the walkers wait.
                    new(TrafficLight.TrafficLightColor.Yellow, ActiveTime: 2, walkers, cars),
                    new(TrafficLight.TrafficLightColor.Green, ActiveTime: 10, green, walkers),
                ],
            }
        );

        Node AddStop(string name, IEnumerable<Bounds> boxes)
        {
            var stop = light.Child(name);
            stop.Layer = Layers.TrafficPseudoObstacles;
            foreach (var box in boxes)
                stop.Add(new BoxCollider { Center = box.Center, Size = box.Size });
            return stop;
        }
    }

    /// <summary>Boxes that are turned alike and lie on one layer share nodes.</summary>
    private static void AddSolids(Node root, CityPlan plan)
    {
        // The camera would jump at every thin post that it passes; anything it could sit inside stops it as a wall does.
        AddBoxes(
            root,
            plan.Solids,
            solid => solid.Layer == Layers.ComplexStaticObject && CameraCollision.MayPass(solid.Size)
        );
        foreach (var shells in plan.Shells.GroupBy(shell => shell.Layer))
        {
            var node = root.Child("Shells");
            node.Layer = shells.Key;
            foreach (var shell in shells)
                node.Add(new MeshCollider { Mesh = shell.Mesh });
        }
    }

    private static void AddBoxes(Node root, IEnumerable<Solid> boxes, Func<Solid, bool> isPassed)
    {
        foreach (var alike in boxes.GroupBy(solid => (solid.Layer, solid.Yaw, Passed: isPassed(solid))))
        foreach (var solids in alike.Chunk(CollidersPerNode))
        {
            var node = root.Child("Boxes", angles: new(0, alike.Key.Yaw, 0));
            node.Layer = alike.Key.Layer;
            if (alike.Key.Passed)
                node.Add<IgnoreCollision>();
            foreach (var solid in solids)
                node.Add(new BoxCollider { Center = node.ToLocalPoint(solid.Center), Size = solid.Size });
        }
    }

    /// <summary>Swimmers take the height of the surface from the node, so that is where it lies.</summary>
    private static void AddWater(Node root, Bounds water)
    {
        var node = root.Child("Water", water.Center with { Y = water.Max.Y });
        node.Layer = Layers.Water;
        node.Add(
            new BoxCollider
            {
                Center = Vector3.Down * water.Extents.Y,
                Size = water.Size,
                IsTrigger = true,
            }
        );
    }

    /// <summary>
    /// A tree of its own, whose leaves the camera passes through and fades as it does a passer-by: only the trunk is
    /// solid. The crown's box is as wide and as low as its leaves hang, so that what of them hides the hero fades.
    /// </summary>
    private static void AddFadingTree(Node root, TreeKind kind, Standpoint place, float scale, Color tint)
    {
        var tree = root.Child("Tree", place.Position, place.Angles);
        (tree.Layer, tree.Tag, tree.LocalScale) = (Layers.ComplexStaticObject, Tags.CameraTransparent, new(scale));
        var looks = tree.Show(kind.Whole);
        looks.Tint = tint;
        // The sphere also holds the tree's shadow, which may be in view when the tree is not.
        tree.Add(
            new DoubleRenderLod
            {
                nearLod = looks,
                cullingOffset = Vector3.Up * 3 * scale,
                cullingRadius = 10,
            }
        );
        var trunk = tree.Child("Trunk");
        trunk.Layer = Layers.ComplexStaticObject;
        trunk.Add(
            new BoxCollider
            {
                Center = Vector3.Up * TreeKind.TrunkHeight / 2,
                Size = new(TreeKind.TrunkWidth, TreeKind.TrunkHeight, TreeKind.TrunkWidth),
            }
        );
        // Only the camera meets the leaves: walkers and cars pass under and through them.
        var crown = kind.Leaves;
        var leaves = tree.Child("Leaves");
        leaves.Layer = Layers.CameraObstacle;
        leaves.Add(new TransparentCollision { Fades = tree });
        leaves.Add(
            new BoxCollider
            {
                Center = crown.Middle.AtHeight(crown.Bottom + crown.Height / 2),
                Size = new(crown.Width, crown.Height, crown.Width),
            }
        );
    }
}
