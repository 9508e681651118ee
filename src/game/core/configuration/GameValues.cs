using System.Text.Json.Serialization;

namespace Crustworks.Core;

/// <summary>How fast the factory runs.</summary>
public sealed class GameValues : SingletonDataAsset<GameValues>
{
    public float ProductionSpeed { get; set; } = 1;

    /// <summary>The speed of a line at each of its levels.</summary>
    public List<float> GameSpeeds { get; set; } = [1, 1.5f, 2];

    public bool IsDoublingSpeed { get; set; }

    /// <summary>The boxed pizza. A pool belongs to its scene, so the scene's builder supplies it.</summary>
    [JsonIgnore]
    public Template<FinalDeliverablePizza> PackedPizzaTemplate { get; set; } = null!;

    public float GetProductionSpeed() => IsDoublingSpeed ? ProductionSpeed * 2 : ProductionSpeed;

    public void DoubleUpSpeed() => IsDoublingSpeed = true;

    public void RevertBackSpeed() => IsDoublingSpeed = false;
}
