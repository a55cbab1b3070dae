namespace Platform.Scenes;

/// <summary>A named function that fills a scene. No hook runs until it has returned.</summary>
public sealed record ScenePlan(string Name, Action<Scene> Build);
