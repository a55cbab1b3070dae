using Content.Sounds;

namespace Content.Vehicles;

/// <summary>The controllers that are lent to a vehicle while the hero drives it.</summary>
public static class DrivingControls
{
    /// <summary>Slippery, so that a vehicle scrapes along a wall instead of sticking to it.</summary>
    public static readonly Friction Bodywork = new(0.2f, FrictionMix.Least);

    public static readonly Template Car = new("CarController", root => AddWithSounds(root, new CarController()));

    private static void AddWithSounds(Node root, CarController controller)
    {
        controller.EngineAudioSource = root.Child("Engine").AddWorldSource();
        controller.BrakeAudioSource = root.Child("Tyres").AddWorldSource();
        (controller.ScratchParticles, controller.standartFrictionMaterial) = (VehicleEffects.Scratch, Bodywork);
        root.Add(controller);
    }
}
