namespace Crustworks.Production;

/// <summary>Dresses a box in the current version's lid. Lids share one material, so every box changes with the next that is shown.</summary>
public sealed class PizzaTextureChanger : Component
{
    public required Model _meshRenderer { get; init; }

    protected override void OnEnabled() => _meshRenderer.Material.Texture = PackagingPoint.Instance.GetPizzaTextureForCurrentVersion();
}
