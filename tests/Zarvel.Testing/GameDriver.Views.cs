namespace Zarvel.Testing;

// Views and their controls. Each move waits as a player would: until the thing is there, in reach and holding still.
public sealed partial class GameDriver
{
    private const float PatienceSeconds = 10;
    private const int FramesToClose = 4;

    /// <summary>The panel in front of all others, if one is open.</summary>
    public View? TopPanel =>
        UIManager.GetUILayerParent(eUILayerType.FullScreen).Children is [.., var top]
            ? UIManager.CachedView.Values.FirstOrDefault(view => view.ViewRoot == top)
            : null;

    /// <summary>Why the last <see cref="TryTap"/> pressed nothing; null if it pressed.</summary>
    public string? LastRefusal { get; private set; }

    public bool IsShowing<TView>()
        where TView : View => UIManager.GetView<TView>() is { IsShowed: true };

    /// <summary>Waits until a view is shown and has popped in.</summary>
    public TView View<TView>()
        where TView : View
    {
        RunUntil(IsShowing<TView>, what: $"{typeof(TView).Name} is showing");
        var view = UIManager.GetView<TView>()!;
        RunUntil(() => view.GetViewScale() == System.Numerics.Vector3.One, what: $"{view.ViewName} is at rest");
        return view;
    }

    public void AwaitClosed<TView>()
        where TView : View => RunUntil(() => !IsShowing<TView>(), what: $"{typeof(TView).Name} has closed");

    /// <summary>A real press and release on a view's control. It fails if something goes on covering it.</summary>
    public void Tap<TView>(Func<TView, Component> control)
        where TView : View => Tap(control(View<TView>()));

    /// <inheritdoc cref="Tap{TView}(Func{TView, Component})"/>
    public void Tap<TView>(Func<TView, SceneObject> node)
        where TView : View => Tap(node(View<TView>()));

    public void Tap(Component control) => Tap(control.Owner);

    public void Tap(SceneObject target)
    {
        for (var waited = 0f; waited < PatienceSeconds && !Host.CanTap(target); waited += Host.FrameSeconds)
        {
            DeclineIfInTheWay<UIMovingPackageView>(target);
            DeclineIfInTheWay<UICashPackageView>(target);
            DeclineIfInTheWay<UITrialCardView>(target);
            Host.Step();
        }
        Host.ThrowIfErrors();
        Host.Tap(target);
        Run(FramesToClose * Host.FrameSeconds);
    }

    /// <summary>Taps a control if it is in reach now.</summary>
    public void TryTap(Component control)
    {
        LastRefusal = Host.WhyUntappable(control.Owner) is { } why ? $"{control.Owner.Path}: {why}." : null;
        if (LastRefusal == null)
            Tap(control);
    }

    /// <summary>The controls shown on a layer of the UI.</summary>
    public static IEnumerable<SceneObject> ControlsOn(eUILayerType layer) =>
        UIManager
            .GetUILayerParent(layer)
            .GetAllInChildren<EventAdaptor>(false)
            .Select(control => control.Owner)
            .Where(control => control.ActiveInTree);

    /// <summary>How many controls the main screen and the panels show, and the paths of those a press would reach.</summary>
    public (int Shown, List<string> InReach) ScreenControls()
    {
        List<SceneObject> shown = [.. ControlsOn(eUILayerType.Default), .. ControlsOn(eUILayerType.FullScreen)];
        return (shown.Count, [.. shown.Where(Host.CanTap).Select(control => control.Path)]);
    }

    /// <summary>The words of the toasts on the screen, oldest first.</summary>
    public IEnumerable<string> Toasts =>
        ((TipsController)ControllerManager.Controllers[SystemEntry.TipsController]).TipsList.Select(toast =>
            toast.Content.Text
        );
}
