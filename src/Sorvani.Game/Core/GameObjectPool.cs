namespace Sorvani.Core;

/// <summary>Lends out the children of its object, which are inactive while nobody uses them.</summary>
public class GameObjectPool : Component
{
    public List<SceneObject> list = [];

    protected override void OnCreate() => list = [.. Transform.Children.ToArray().Select(child => child.Object)];

    /// <summary>Activates a free object at that place; null when all are in use.</summary>
    public SceneObject? PoolInstantiate(Vector3 position, Quaternion rotation)
    {
        foreach (var pooled in list)
        {
            if (pooled.Live() is not { ActiveSelf: false })
                continue;

            pooled.SetActive(true);
            pooled.Transform.Position = position;
            pooled.Transform.Rotation = rotation;
            return pooled;
        }

        return null;
    }

    /// <summary>Takes an object back; false if it is not one of this pool's.</summary>
    public bool PoolDestroy(SceneObject go)
    {
        if (!list.Contains(go))
            return false;

        go.SetActive(false);
        return true;
    }
}
