namespace Crustworks.Production;

/// <summary>Scrolls a belt's texture with the production speed.</summary>
public sealed class ConveyorMaterialAnimator : Component, IFixedStep
{
    public required Model _meshRenderer { get; init; }

    public required ConveyorSpeedController _conveyorSpeedController { get; init; }

    public required float _speed { get; init; }

    public required Vector2 direction { get; init; }

    public void FixedStep()
    {
        var material = _meshRenderer.Material;
        float speed = _speed * _conveyorSpeedController._conveyorSpawnSpeed * GameValues.Instance.GetProductionSpeed();
        material.TextureStep = direction * (speed * Clock.FixedStep);

        // The texture repeats, and an offset that grew for hours would lose its precision.
        var offset = material.TextureOffset + material.TextureStep;
        material.TextureOffset = new Vector2(offset.X % 1, offset.Y % 1);
    }
}
