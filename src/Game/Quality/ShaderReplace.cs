/*
 * Swaps the materials of the listed renderers whenever updateQuality is raised while the component
 * is enabled. Each entry holds both materials, so leaving the lowest level puts the high one back.
 */
namespace Game.Quality;

/// <summary>Gives renderers a cheaper material at the lowest quality.</summary>
public sealed class ShaderReplace : Component
{
    public IReadOnlyList<ReplaceMaterial> replaceMaterials = [];

    public void ReplaceShader()
    {
        var isLow = QualityManager.QualityLvl == QualityLvls.Low;
        foreach (var entry in replaceMaterials)
        foreach (var renderer in entry.renderers)
            renderer.Material = isLow ? entry.lowShader : entry.highShader;
    }

    protected override void OnEnable() => QualityManager.updateQuality.Add(ReplaceShader);

    protected override void OnDisable() => QualityManager.updateQuality.Remove(ReplaceShader);

    public sealed record ReplaceMaterial(IReadOnlyList<Renderer> renderers, Material lowShader, Material highShader);
}
