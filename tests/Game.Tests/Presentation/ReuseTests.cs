/*
 * Checks that effects, pooled scene objects and render rigs are used again once given back. A test
 * takes instances from a static manager, returns them and compares references to see which one
 * comes out next. The two pool tests share PoolOfThings, whose InitPool call has to finish before
 * Allocate is used, hence the Await around it.
 */
namespace Zarvel.Tests;

public class ReuseTests
{
    private const string Thing = "Things/Thing.prefab";

    /// <summary>
    /// The clip lasts one second, so the seven effects still run at 0.5 and have ended by 1.5.
    /// Hidden early, made[5] is the first to wait; made[0] to made[4] take the other five places,
    /// and made[6] finds none and is destroyed.
    /// </summary>
    [Fact]
    public void EffectsEndByThemselvesAndAtMostSixWaitForReuse() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage()
                .AddTemplate(Thing, root => root.Add<Animator>().Clips = ClipSet.Of(Clip.Once("flash", 1)))
                .Start();
            List<Effect> made = [];
            void Create() =>
                EffectManager.CreateEffect(
                    Thing,
                    Layers.UI,
                    LoaderMgr.Priority.EFFECT,
                    true,
                    true,
                    false,
                    true,
                    made.Add
                );

            for (var count = 0; count < 7; count++)
                Create();
            host.Run(0.5f);
            Assert.Equal(7, EffectManager.ActivateEffects.Count);
            made[5].QuickShow(false);
            host.Run(1);
            Assert.Empty(EffectManager.ActivateEffects);
            Assert.Equal(made[6], Assert.Single(made, effect => effect.IsDestroyed));

            // The effect that has waited longest is handed out first, so the eighth request gets
            // made[5] again.
            Create();
            Assert.Same(made[5], made[7]);
            // A repeated hide followed by a show must leave the effect running at full scale.
            made[7].QuickShow(false);
            made[7].QuickShow(false);
            made[7].QuickShow(true);
            host.Run(0.5f);
            Assert.True(made[7].IsRunning);
            Assert.Equal(Vector3.One, made[7].Owner.LocalScale);
        });

    /// <summary>
    /// With a growth unit of 2 and doubling, five objects in use take the total from 2 to 4 to 8.
    /// </summary>
    [Fact]
    public void APoolGrowsInBatchesAndNeverHandsOneInstanceOutTwice() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().AddTemplate(Thing).StartWithUi();
            host.Await(PoolOfThings(growthUnit: 2));
            var first = SceneObjectPool.Allocate(Thing)!;
            SceneObjectPool.Recycle(first);
            // The second Recycle must not queue the object again, or two of the five allocations
            // below would be the same instance.
            SceneObjectPool.Recycle(first);

            var taken = Enumerable.Range(0, 5).Select(_ => SceneObjectPool.Allocate(Thing)).ToList();
            Assert.Same(first, taken[0]);
            Assert.Distinct(taken);
            Assert.Equal(8, SceneObjectPool.PoolOf(Thing)!.TotalObjects);

            // The step lets the release go through before the reference count of the template is
            // read.
            SceneObjectPool.Free(Thing);
            host.Step();
            Assert.Equal(0, Stagehand.ReferencesTo(Thing));
            Assert.Null(SceneObjectPool.Allocate(Thing));
            host.ExpectError("pool is not Initial");
        });

    /// <summary>
    /// Doubling zero would stay at zero, so the pool has to add single objects on demand.
    /// </summary>
    [Fact]
    public void APoolWhoseBatchesAreEmptyStillHandsOutOneAtATime() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().AddTemplate(Thing).StartWithUi();
            host.Await(PoolOfThings(growthUnit: 0));
            Assert.Equal(0, SceneObjectPool.PoolOf(Thing)!.TotalObjects);

            var taken = new[] { SceneObjectPool.Allocate(Thing), SceneObjectPool.Allocate(Thing) };
            Assert.Distinct(taken);
            Assert.All(taken, Assert.NotNull);
            Assert.Equal(2, SceneObjectPool.PoolOf(Thing)!.ObjectsInUse);
        });

    private static Action<Action<LocalCode>> PoolOfThings(int growthUnit) =>
        done =>
            SceneObjectPool.InitPool(
                [Thing],
                growthUnit,
                AssetFrom.Bundle,
                LoaderMgr.Priority.UI,
                LoaderMgr.Channel.UI,
                SceneObjectPoolInflationType.Double,
                done
            );

    [Fact]
    public void ARenderRigGivesItsTargetBackAndIsUsedAgainFurtherAlong() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var home = new SceneObject("Home");
            var model = new SceneObject("Model", home);
            var rig = UIRenderObjectManager.CreateUIRenderObject(32, 32);
            rig.SetTarget(model);
            host.Step();
            Assert.NotNull(rig.RenderTexture!.Image);

            // Recovery must hand the model back to the parent it had before SetTarget, not leave
            // it under the rig.
            UIRenderObjectManager.RecoveryUIRenderObject(rig);
            Assert.Same(home, model.Parent);
            Assert.Same(rig, UIRenderObjectManager.CreateUIRenderObject(32, 32));
            Assert.Equal(30, rig.Root.LocalPosition.X);
        });
}
