namespace Crustworks.Core;

/// <summary>Pools that are found by a kind and an id. The factory and its people use the engine's templates instead.</summary>
public sealed class PoolingSystem : Singleton<PoolingSystem>
{
    public List<Pool> _pools { get; init; } = [];

    public override void Init()
    {
        base.Init();
        if (InstanceNotSelf)
        {
            return;
        }

        _pools.ForEach(pool => pool.MakePool(Object));
    }

    public T? GetObjectOfType<T>(int id)
        where T : class, IPoolable => PoolOf<T>(id)?.Dequeue().Object.Find<T>();

    public void BackToPool<T>(int id, T value)
        where T : class, IPoolable
    {
        if (PoolOf<T>(id) is { } pool)
        {
            pool.Enqueue(value);
        }
        else
        {
            Log.Info($"Type {nameof(T)} or {id} not found in Pool!");
        }
    }

    public void SetName() => _pools.ForEach(static pool => pool.SetName());

    private Pool? PoolOf<T>(int id)
        where T : class => _pools.Find(pool => pool._ID == id && pool.Serves<T>());
}
