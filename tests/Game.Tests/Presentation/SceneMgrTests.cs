/*
 * Checks how SceneMgr loads a main scene and a list of common scenes from a package built in
 * memory. SceneWith makes the scene assets, the host runs frames until the load answers, and the
 * LocalCode and the manager's static state are then compared.
 */
namespace Zarvel.Tests;

public class SceneMgrTests
{
    [Fact]
    public void EachSceneGetsItsOwnRootAndOneWithoutFails() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage()
                .Add("Scenes/First.scene", SceneWith(SceneRoot.ObjectName))
                .Add("Scenes/Second.scene", SceneWith(SceneRoot.ObjectName))
                .Add("Scenes/Rootless.scene", SceneWith("Other"))
                .Start();
            List<string> errors = [];
            // Errors are gathered at the end of each frame because they arise while Await is
            // running frames; Assert.Single below then demands exactly one.
            host.FrameEnded += () => errors.AddRange(host.TakeErrors());
            LocalCode Load(string name) =>
                host.Await(done =>
                    SceneMgr.LoadScene($"Scenes/{name}.scene", null, MatQuality.LOW, LoaderMgr.ClearFlag.None, done)
                );

            Assert.Equal(LocalCode.SUCCESS, Load("First"));
            var first = SceneMgr.CurSceneRoot!;
            // SceneWith authors the root at (1, 1, 1), so a position of zero shows that loading
            // moves it to the origin.
            Assert.Equal(Vector3.Zero, first.Owner.Position);
            SceneMgr.ClearScene();
            Assert.Equal(LocalCode.SUCCESS, Load("Second"));
            Assert.True(first.IsDestroyed && SceneMgr.CurSceneRoot.IsAlive());

            Assert.Equal(LocalCode.FAILED, Load("Rootless"));
            Assert.Contains("SceneRoot", Assert.Single(errors));
        });

    /// <summary>
    /// Loading goes in list order and stops at the first failure: First stays loaded, Missing
    /// fails, and Last is not tried although it exists. A second call throws even after such a
    /// failure.
    /// </summary>
    [Fact]
    public void CommonScenesLoadOnceAndStopAtAMissingOne() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage()
                .Add("Scenes/First.scene", SceneWith(SceneRoot.ObjectName))
                .Add("Scenes/Last.scene", SceneWith(SceneRoot.ObjectName))
                .Start();
            host.FrameEnded += () => host.TakeErrors();
            string[] names = ["Scenes/First.scene", "Scenes/Missing.scene", "Scenes/Last.scene"];

            Assert.Equal(LocalCode.FAILED, host.Await(done => SceneMgr.LoadCommonScene(names, done)));

            Assert.Equal([true, false, false], names.Select(name => SceneMgr.CommonScenes!.TryGetValue(name, out _)));
            Assert.Throws<InvalidOperationException>(() => SceneMgr.LoadCommonScene(names, null));
        });

    private static SceneAsset SceneWith(string rootName)
    {
        // The scene object has to be created inside the authoring scope, which is closed once the
        // returned asset is built.
        using var authoring = Template.Authoring();
        return new SceneAsset { Roots = [new SceneObject(rootName) { LocalPosition = Vector3.One }] };
    }
}
