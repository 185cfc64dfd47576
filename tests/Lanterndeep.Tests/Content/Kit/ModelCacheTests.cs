namespace Lanterndeep.Tests;

/// <summary>Alone, since the cache is the process's and every scene loaded beside it, in any test, sweeps it.</summary>
[Collection(nameof(ModelCacheTests))]
[CollectionDefinition(nameof(ModelCacheTests), DisableParallelization = true)]
public sealed class ModelCacheTests
{
    [Fact]
    public void A_prop_is_kept_while_it_is_asked_for_between_scenes_and_built_afresh_once_it_was_not()
    {
        var (kept, dropped) = (Model.Cached(1, Crate), Model.Cached(2, Crate));
        Model.ForgetUnasked();
        Assert.Same(kept, Model.Cached(1, Crate));

        Model.ForgetUnasked();

        Assert.Same(kept, Model.Cached(1, Crate));
        Assert.NotSame(dropped, Model.Cached(2, Crate));
    }

    private static void Crate(MeshBuilder m) => m.Solid(1, 1, 1);
}
