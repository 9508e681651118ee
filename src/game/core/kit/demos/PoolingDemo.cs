namespace Crustworks.Core;

/// <summary>One button takes a <see cref="Character"/> from its pool, and another gives the last one back.</summary>
public sealed class PoolingDemo : Component
{
    private const int CharacterId = 1;

    private Character? _lastTaken;

    public required Button SpawnButton { get; init; }

    public required Button DestroyButton { get; init; }

    protected override void OnCreated()
    {
        SpawnButton.Clicked += Take;
        DestroyButton.Clicked += GiveBack;
    }

    private void Take()
    {
        _lastTaken = PoolingSystem.Instance.GetObjectOfType<Character>(CharacterId);
        _lastTaken?.Object.Active = true;
    }

    private void GiveBack()
    {
        if (_lastTaken is not null)
        {
            PoolingSystem.Instance.BackToPool(_lastTaken.ID, _lastTaken);
            _lastTaken = null;
        }
    }
}
