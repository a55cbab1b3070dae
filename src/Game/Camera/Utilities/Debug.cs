/*
 * Static shortcuts that switch nodes, renderers and colliders, destroy nodes and write to the log,
 * holding no state. The alias is needed because the class's own Log methods would hide the
 * platform's Log inside it.
 */
using GameLog = Platform.Services.Log;

namespace Game.Cameras.Utilities;

/// <summary>Helpers for trying things out, which all put up with a missing node.</summary>
public static class Debug
{
    public static void SetActive(Node? obj, bool status) => obj.OrNull()?.Active = status;

    [Kept(Because.ForDevelopers)]
    public static bool IsActive(Node? obj) => obj.OrNull()?.Active ?? false;

    /// <summary>Children first, so that the node comes to life whole.</summary>
    [Kept(Because.ForDevelopers)]
    public static void SetActiveRecursively(Node? obj, bool status)
    {
        // Loops over a copy, so a child list that changes during switching cannot break the loop;
        // a null node gives an empty one.
        foreach (var child in obj?.Children.ToArray() ?? [])
            SetActiveRecursively(child, status);
        SetActive(obj, status);
    }

    [Kept(Because.ForDevelopers)]
    public static void SetVisible(Node? obj, bool status, bool includeInactive) =>
        obj?.GetAllInChildren<MeshRenderer>(includeInactive).ForEach(renderer => renderer.Enabled = status);

    [Kept(Because.ForDevelopers)]
    public static void EnableCollider(Node? obj, bool status) =>
        obj?.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = status);

    /// <summary>The mean of its meshes' middles, or its position if it has none.</summary>
    [Kept(Because.ForDevelopers)]
    public static Vector3 GetCentroid(Node obj) =>
        obj.GetAllInChildren<MeshRenderer>() is { Count: > 0 } renderers
            ? renderers.Aggregate(Vector3.Zero, (sum, renderer) => sum + renderer.Bounds.Center) / renderers.Count
            : obj.Position;

    [Kept(Because.ForDevelopers)]
    public static void Destroy(Node? obj) => obj?.Destroy();

    /// <summary>
    /// A failed check is only logged and the caller runs on, so later code cannot rely on the
    /// condition.
    /// </summary>
    [Kept(Because.ForDevelopers)]
    public static void Assert(bool condition, string message = "")
    {
        if (!condition)
            GameLog.Error($"Assert! {message}");
    }

    /// <summary>
    /// A lone string binds here rather than to the object overload, so its braces are parsed: "{0}"
    /// without arguments throws FormatException, and a literal brace must be doubled.
    /// </summary>
    [Kept(Because.ForDevelopers)]
    public static void Log(string format, params object[] args) => GameLog.Info(string.Format(format, args));

    /// <summary>
    /// A null object variable logs as empty text.
    /// </summary>
    [Kept(Because.ForDevelopers)]
    public static void Log(object obj) => GameLog.Info($"{obj}");
}
