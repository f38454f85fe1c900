/*
 * Checks the life of a view in UIManager: creating, showing, hiding, destroying, and the locks,
 * sprites and references that go with it. Start builds a package with a template per view,
 * registers the views and prepares the layers; Create then makes one view and waits for it.
 * UIManager answers through callbacks while the host runs frames, so the tests either await a call
 * or step the host between two calls to catch a view halfway. The small view classes at the end
 * differ in layer, cache priority and way of hiding.
 */
using static Zarvel.Game.SomeViewStatusChange;

namespace Zarvel.Tests;

public class ViewTests
{
    [Fact]
    public void ViewsStackByLayerAndTheLockCoversThemAll() =>
        Fresh.Run(() =>
        {
            using var host = Start();
            // The tip is shown first and still ends up on top, so the layer decides and not the
            // order of showing. Both buttons fill the screen, so only the upper one can be tapped.
            var (tip, panel) = (Create<TipView>(host), Create<PanelView>(host));
            host.Await(done => UIManager.ShowView(tip.Uuid, done));
            host.Await(done => UIManager.ShowView(panel.Uuid, done));
            Assert.True(host.CanTap(tip.BtnBuy.Owner));
            Assert.False(host.CanTap(panel.BtnBuy.Owner));

            UIManager.SetUILayerActive(eUILayerType.Tip, false);
            Assert.True(host.CanTap(tip.BtnBuy.Owner));
            // Locks are not counted: two calls, one with false, are undone by a single
            // UnlockInput, as the tap on the panel below shows.
            UIManager.LockInput();
            UIManager.LockInput(false);
            Assert.False(host.CanTap(tip.BtnBuy.Owner));
            UIManager.UnlockInput();

            var hidden = false;
            UIManager.HideView(tip.Uuid, _ => hidden = true);
            // Hiding takes effect in two stages: after two frames the view no longer counts as
            // shown, and the callback follows in the third.
            host.Step(2);
            Assert.False(hidden || tip.IsShowed);
            host.Step();
            Assert.True(hidden && host.CanTap(panel.BtnBuy.Owner));

            // Hiding a hidden view or showing a shown one is answered with FAILED and an error, so
            // the caller still gets its callback.
            Assert.Equal(LocalCode.FAILED, host.Await(done => UIManager.HideView(tip.Uuid, done)));
            host.ExpectError("is already hided");
            Assert.Equal(LocalCode.FAILED, host.Await(done => UIManager.ShowView(panel.Uuid, done)));
            host.ExpectError("is already showed");
        });

    [Fact]
    public void AShowCutShortStillEndsBeforeTheHide() =>
        Fresh.Run(() =>
        {
            using var host = Start();
            List<Status> seen = [];
            // Registered before the view is made, or the Created status would be missed.
            EventEmitter.Register<SomeViewStatusChange>(change => seen.Add(change.status));
            var view = Create<PanelView>(host);
            var shows = 0;

            // The hide is asked for before any frame has run. The show must still report Showed
            // and call back before Hided follows.
            UIManager.ShowView(view.Uuid, _ => shows++);
            host.Await(done => UIManager.HideView(view.Uuid, done));
            host.Run(1);
            UIManager.ShowView(view.Uuid, _ => shows++);
            // Destroying a view whose show is under way goes through the same steps: Showed,
            // Hided, then Destory, with the show callback called as well.
            UIManager.DestroyUI(view.Uuid);
            host.Run(1);

            Assert.Equal(
                [Status.Created, Status.Showed, Status.Hided, Status.Showed, Status.Hided, Status.Destory],
                seen
            );
            Assert.Equal(2, shows);
            Assert.True(view.ViewRoot.IsDestroyed);
        });

    [Fact]
    public void AViewShownAgainWhileItShrinksAwayStays() =>
        Fresh.Run(() =>
        {
            using var host = Start();
            UIManager.RegisterView<ShrinkingView>(eVIEW_ID.GIFT_VIEW);
            var view = Create<ShrinkingView>(host);
            host.Await(done => UIManager.ShowView(view.Uuid, done));
            var hidden = false;
            UIManager.HideView(view.Uuid, _ => hidden = true);
            // IsShowed turns false while the view is still shrinking, which is the moment the
            // second show has to cut in.
            host.RunUntil(() => !view.IsShowed);

            host.Await(done => UIManager.ShowView(view.Uuid, done));

            // The interrupted hide still calls back, and a tap can only land if the view has its
            // size back.
            Assert.True(hidden && host.CanTap(view.BtnBuy.Owner));
        });

    [Fact]
    public void DestroyingAViewLeavesItsTwinItsRecordsAndAtlases() =>
        Fresh.Run(() =>
        {
            using var host = Start();
            host.Await(done => AtlasMgr.LoadCommonAtlas(done, "common"));
            List<PanelView> twins = [];
            // Both requests are made before either view exists, so the two share a template and an
            // atlas while loading.
            UIManager.CreateView<PanelView>(eVIEW_ID.SHOP_VIEW, twins.Add);
            UIManager.CreateView<PanelView>(eVIEW_ID.SHOP_VIEW, twins.Add);
            host.RunUntil(() => twins.Count == 2);
            var tip = Create<TipView>(host);

            // Destroying the first twin must not remove the record of the second under the same
            // id, nor release the atlas it still draws from.
            UIManager.DestroyUI(twins[0].Uuid);
            Assert.Same(twins[1], UIManager.GetView(eVIEW_ID.SHOP_VIEW));
            Assert.Same(twins[1], UIManager.GetView<PanelView>());
            Assert.NotNull(twins[1].GetSprite("own"));
            // Both atlases hold a sprite named "both"; the common one takes precedence over the
            // view's own.
            Assert.Same(AtlasMgr.AllLoadedAtlases["common"].Find("both"), twins[1].GetSprite("both"));
            // TipView names no atlas of its own, so a sprite found only in the Panel atlas gives
            // null and an error.
            Assert.Null(tip.GetSprite("own"));
            host.ExpectError("own");

            // The panel has the priority GAME and goes; the tip is FOREVER and stays. With both
            // twins gone, nothing may hold their atlas or template.
            UIManager.DestroyUIWithout(eCachePriority.Lobby);
            Assert.Equal([tip], UIManager.CachedView.Values);
            Assert.Equal(0, Stagehand.ReferencesTo(AtlasMgr.PathOf("Panel")));
            Assert.Equal(0, Stagehand.ReferencesTo(twins[1].TemplatePath));
        });

    [Fact]
    public void AViewThatCannotBeMadeIsAnsweredAsNoneAndUnlocksTheInput() =>
        Fresh.Run(() =>
        {
            using var host = Start();
            UIManager.RegisterView<ViewWithoutTemplate>(eVIEW_ID.GM);
            List<View?> answers = [];
            List<string> errors = [];
            host.FrameEnded += () => errors.AddRange(host.TakeErrors());

            UIManager.CreateView(eVIEW_ID.SHOP_VIEW, answers.Add);
            // Called while the shop view is still being made, so that request must be answered
            // with null rather than with a view that was swept away.
            UIManager.DestroyUIWithout(eCachePriority.Lobby);
            UIManager.LockInput();
            // No template is packed for this view. The failure has to release the lock too, or the
            // player could not tap any more.
            UIManager.CreateView(eVIEW_ID.GM, answers.Add);
            errors.AddRange(host.TakeErrors());
            host.Run(1);

            Assert.Equal([null, null], answers);
            Assert.Contains(errors, error => error.Contains("View GM Create Faild"));
            Assert.False(UIManager.IsInputLocked);
            Assert.Empty(UIManager.CachedView);
        });

    [Fact]
    public void TheTemplateCheckNamesViewAndPathOfAllThatIsMissing() =>
        Fresh.Run(() =>
        {
            using var authoring = Template.Authoring();
            var template = new SceneObject("Template");
            _ = new SceneObject("Buy", template);
            _ = new SceneObject("Row", template);

            // One message for a node that lacks its component and one for a node that is absent.
            // The second comes from Row, so the check also goes into the parts of a view.
            Assert.Equal(
                ["TipView has no EventAdaptor at \"Buy\"", "Row at Template/Row has no node \"Title\""],
                View.FindMissingNodes(typeof(TipView), template)
            );
        });

    /// <summary>
    /// Views are registered before anything is created, and the half second gives the layers and
    /// the lock time to load.
    /// </summary>
    private static HeadlessHost Start()
    {
        var host = new TestPackage()
            .AddTemplate("UI/View/PanelView.prefab", AddButton)
            .AddTemplate("UI/View/ShrinkingView.prefab", AddButton)
            .AddTemplate("UI/View/TipView.prefab", AddButton)
            .AddTemplate(UIManager.InputLockPath, BuildLock)
            .AddAtlas("common", "both")
            .AddAtlas("Panel", "both", "own")
            .StartWithUi();
        UIManager.RegisterView<PanelView>(eVIEW_ID.SHOP_VIEW);
        UIManager.RegisterView<TipView>(eVIEW_ID.TIPS_VIEW);
        UIManager.InitLayerParent();
        host.Run(0.5f);
        return host;
    }

    /// <summary>
    /// Root and button both stretch, so views on top of each other compete for the same point,
    /// which is what CanTap decides.
    /// </summary>
    private static void AddButton(SceneObject root)
    {
        root.Rect.Stretch();
        var button = new SceneObject("Buy", root);
        button.Rect.Stretch();
        button.Add<Empty4Raycast>();
        button.Add<EventAdaptor>();
    }

    private static void BuildLock(SceneObject root)
    {
        root.Rect.Stretch();
        // Sorts itself far above the views, so the lock covers them whatever their layer.
        root.Add(new Canvas { OverrideSorting = true, SortOrder = 9000 });
        root.Add<Empty4Raycast>();
        _ = new SceneObject("loading", root);
    }

    private static T Create<T>(HeadlessHost host)
        where T : View, new()
    {
        T? view = null;
        // A throwaway instance supplies the id, so T must be registered under the ViewId it
        // declares. Creation answers later, hence the wait.
        UIManager.CreateView<T>(new T().ViewId, created => view = created);
        host.RunUntil(() => view != null);
        return view!;
    }

    public class PanelView : View
    {
        public override eCachePriority CachePriority => eCachePriority.GAME;
        public override eVIEW_ID ViewId => eVIEW_ID.SHOP_VIEW;
        public override eUILayerType LayerType => eUILayerType.Default;
        public override string[] UIAtlasNames => ["Panel"];

        public EventAdaptor BtnBuy => Bind<EventAdaptor>("Buy");
    }

    public sealed class ShrinkingView : PanelView
    {
        public override eVIEW_ID ViewId => eVIEW_ID.GIFT_VIEW;

        /// <summary>
        /// Passes onHideFinish on to the transition, so the hide is complete only when the
        /// shrinking has ended or been cut short.
        /// </summary>
        protected override void OnBeginHide(Action onHideFinish) =>
            RunTransition(ViewRoot.ScaleTo(Vector3.Zero, 1), onHideFinish);
    }

    public sealed class TipView : View
    {
        public override eCachePriority CachePriority => eCachePriority.FOREVER;
        public override eVIEW_ID ViewId => eVIEW_ID.TIPS_VIEW;
        public override eUILayerType LayerType => eUILayerType.Tip;

        public EventAdaptor BtnBuy => Bind<EventAdaptor>("Buy");
        public Row[] Rows => [Part<Row>("Row")];
    }

    public sealed class Row : ViewPart
    {
        public Label Title => Bind<Label>("Title");
    }

    public sealed class ViewWithoutTemplate : PanelView;
}
