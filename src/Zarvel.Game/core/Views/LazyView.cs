namespace Zarvel.Game;

/// <summary>
/// A controller's hold on a view that is created on first use and then kept. Creating and hiding take some frames;
/// whichever of <see cref="Open"/> and <see cref="Close"/> was called last wins.
/// </summary>
/// <param name="bind">Subscribes to the view's controls, once.</param>
public sealed class LazyView<TView>(eVIEW_ID id, Action<TView> bind)
    where TView : View
{
    private Action<TView>? _pendingFill;
    private bool _isBusy;

    /// <summary>Null until it has been created.</summary>
    public TView? View { get; private set; }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => View is { IsShowed: true } && !_isBusy;

    /// <summary>Shows the view and fills it. Input is locked while it loads.</summary>
    public void Open(Action<TView> fill)
    {
        _pendingFill = fill;
        if (_isBusy)
            return;
        if (View != null)
        {
            Proceed();
            return;
        }
        _isBusy = true;
        UIManager.LockInput();
        UIManager.CreateView(id, OnCreated);
    }

    /// <returns>Whether it was open.</returns>
    public bool Close()
    {
        _pendingFill = null;
        if (!IsOpen)
            return false;
        _isBusy = true;
        UIManager.HideView(View!.Uuid, _ => Proceed());
        return true;
    }

    private void OnCreated(View? created)
    {
        UIManager.UnlockInput();
        View = (TView?)created;
        if (View != null)
            bind(View);
        Proceed();
    }

    private void Proceed()
    {
        var fill = _pendingFill;
        (_pendingFill, _isBusy) = (null, false);
        if (fill == null || View == null)
            return;
        // Whoever asked for the view may have locked the input until it is up.
        UIManager.UnlockInput();
        if (!View.IsShowed)
            UIManager.ShowView(View.Uuid);
        fill(View);
    }
}
