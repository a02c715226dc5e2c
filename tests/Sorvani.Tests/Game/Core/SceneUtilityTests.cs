/*
 * Checks two ways of reusing scene objects: a cache that gives away or copies named objects and
 * destroys what is left, and a pool that lends its children and takes them back.
 */
namespace Sorvani.Tests.Core;

public sealed class SceneUtilityTests : Harness
{
    [Fact]
    public void TheLevelCacheHandsAnObjectOutOnceAndFlushesTheRest()
    {
        SceneObject shadow = new("Shadow"), panel = new("Panel");
        var cache = new SceneObject("LevelCache").Add(new LevelCache { cachedObjects = [shadow, panel] });

        Assert.Same(shadow, cache.GetInstance("Shadow", "none", Vector3.One));
        // The first call gave Shadow away, so the same name now finds nothing.
        Assert.Null(cache.GetInstance("Shadow", "none"));
        SceneObject copy = cache.GetCopy("Panel", "none", Vector3.Up)!;
        cache.FlushCache();
        Frame();

        // Shadow survives the flush because it was handed out. Panel was only copied, so it is
        // still the cache's own and goes, while its copy stays.
        Assert.Equal((false, true, false), (shadow.IsDestroyed, panel.IsDestroyed, copy.IsDestroyed));
        Assert.Equal((Vector3.One, Vector3.Up), (shadow.Transform.Position, copy.Transform.Position));
    }

    [Fact]
    public void APoolSkipsWhatIsDestroyedOrInUseAndTakesBackOnlyItsOwn()
    {
        var owner = new SceneObject("Pool");
        SceneObject gone = owner.AddChild("Gone").SetActive(false), free = owner.AddChild("Free").SetActive(false);
        var pool = owner.Add<GameObjectPool>();
        // Gone is the first child, so the pool must pass over it to reach Free.
        gone.Destroy();
        Frame();

        Assert.Same(free, pool.PoolInstantiate(Vector3.One, Quaternion.Identity));
        Assert.Null(pool.PoolInstantiate(Vector3.One, Quaternion.Identity));
        // The owner is not one of the pool's children and is refused. Free is accepted and can be
        // lent again.
        Assert.Equal((false, true), (pool.PoolDestroy(owner), pool.PoolDestroy(free)));
        Assert.Same(free, pool.PoolInstantiate(Vector3.One, Quaternion.Identity));
    }
}
