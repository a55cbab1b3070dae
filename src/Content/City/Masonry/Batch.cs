namespace Content.City;

/// <summary>All the faces of one material in one patch of the city.</summary>
public sealed record Batch(Mesh Mesh, Material Material, float DrawDistance);
