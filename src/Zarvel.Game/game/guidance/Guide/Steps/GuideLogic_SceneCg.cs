/*
 * Runs a cut-scene described by a table row. Show exits the listed systems, hides the listed
 * layers, then reuses a scene object of the right name or loads and stages one, and StartCg plays
 * its timeline. A tap completes the step, as does a RoomStateRefresh with fromBroken if the row
 * asks for it. Free stops the scene, shows the layers of showUILayer and raises _use, by which
 * late callbacks see that their showing is over.
 */
namespace Zarvel.Game;

/// <summary>Blocks the screen while a cut-scene plays, until it is tapped or skipped, or a room has been repaired.</summary>
public sealed class GuideLogic_SceneCg : GuideLogic_Base
{
    private const int ProgressIdOffset = 900;

    /// <summary>Null unless the step is showing.</summary>
    private tSceneCg? _sceneCgConfig;

    // Tells a load that was asked for by this use of the step from one that an earlier use left behind.
    private int _use;

    public SceneObject? CgRoot { get; private set; }

    private static SceneObject? Scene => SceneMgr.CurSceneRoot?.Owner;

    protected override void Show()
    {
        var config = _sceneCgConfig = Table<tSceneCg>.Get(CurLogicData.cgId);
        Attach(eUILayerType.Guide);
        foreach (var system in config.hideModule)
            ControllerManager.ExitSystem((SystemEntry)system);
        foreach (var layer in config.hideUILayer)
            UIManager.SetUILayerActive((eUILayerType)layer, false);
        if (config.endByEvent == 1)
            EventEmitter.Register<RoomStateRefresh>(EndByEvent);
        // Without a path there is no root and so no tap handler; the event registered above can
        // still end the step.
        if (config.cgPath == "")
            return;

        var name = ForBoss(config.cgName);
        // StopCg only pauses a cut-scene whose row does not destroy it, so the object may still be
        // here and is played again without a load.
        if (Scene?.Find(name) is { } paused)
            StartCg(config, paused);
        else
            Load(ForBoss(config.cgPath), template => StartCg(config, Stage(template, name)));
    }

    protected override void Free()
    {
        // A load begun while this was 3 finds 4 when it lands, and releases its asset instead of
        // staging it.
        _use++;
        if (_sceneCgConfig is { } config)
        {
            EventEmitter.Unregister<RoomStateRefresh>(EndByEvent);
            StopCg(config);
            foreach (var layer in config.showUILayer)
                UIManager.SetUILayerActive((eUILayerType)layer, true);
        }
        (_sceneCgConfig, CgRoot) = (null, null);
        base.Free();
    }

    /// <summary>
    /// For BossId 1, "cg_{0}" becomes "cg_1"; a pattern without {0} comes back unchanged.
    /// </summary>
    private static string ForBoss(string pattern) => pattern.Replace("{0}", $"{Boss.BossId}");

    private SceneObject Stage(SceneObject template, string name)
    {
        var root = LoaderMgr.InstanceSync(template, Scene);
        // Show searches by this name, so under another one a kept cut-scene would not be found and
        // would be loaded again.
        root.Name = name;
        if (root.Find("Boss") is { } place)
        {
            var skin = GamePlayer.MainPlayer.GetModel<OpenSelectModel>().GetBossPrefabName();
            // The boss has a load of its own, and the root is returned without waiting for it.
            Load(PersonManager.TemplateOf(skin), boss => LoaderMgr.InstanceSync(boss, place));
        }
        return root;
    }

    private void Load(string path, Action<SceneObject> onLoaded)
    {
        // Copied now, because _use may have moved on by the time the callback compares them.
        var use = _use;
        LoaderMgr.LoadAsync<SceneObject>(
            path,
            LoadingSetting.Instance.GetLoadAppearence,
            LoaderMgr.Channel.Appearence,
            LoaderMgr.Priority.HIGHT_PRIORITY,
            resident: false,
            (_, template) =>
            {
                if (template == null)
                    ULogger.Error(0, "cg资源加载失败:{0}", path);
                else if (use == _use)
                    onLoaded(template);
                else
                    LoaderMgr.ReleaseAsset(path);
            }
        );
    }

    private void StartCg(tSceneCg config, SceneObject root)
    {
        CgRoot = root;
        // A row with id 12 is reported as 912.
        GameAnalytics.NewBusinessEvent("start_timeline", $$"""{"progress_id":{{config.id + ProgressIdOffset}}}""");
        // StopCg clears this handler, so a kept root does not gather a second one when it is
        // played again.
        root.GetOrAdd<EventAdaptor>().onPointerClick += (_, _) =>
        {
            if (!CanNotTouch)
                Complete();
        };
        root.Get<TimelinePlayer>()?.Play(config.startTime);
        if (root.Find("mainCamPos") is { } viewpoint)
            Scene?.Find("Dynamic/CameraInfo/Capsule")?.Position = viewpoint.Position;
    }

    private void StopCg(tSceneCg config)
    {
        // There is nothing to stop if the step ended before its load landed, or if the root has
        // been destroyed.
        if (!CgRoot.IsAlive())
            return;
        CgRoot.Get<EventAdaptor>()?.ClearEvent();
        if (config.destroyOnFinish)
            LoaderMgr.DestorySync(CgRoot, config.destroyDelay);
        else
            CgRoot.Get<TimelinePlayer>()?.Pause();
    }

    private void EndByEvent(RoomStateRefresh e)
    {
        // Not from inside the emission: leaving the bus now would cost the next handler its turn.
        var use = _use;
        if (e.fromBroken)
            TimerMgr.StartFrameTick(
                1,
                _ =>
                {
                    // If Free ran during the frame's wait, the numbers differ and the ended step
                    // is not completed again.
                    if (use == _use)
                        Complete();
                }
            );
    }
}
