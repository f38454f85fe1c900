namespace Zarvel.Game;

/// <summary>
/// A piece of a view with controls of its own, such as a tab or a list row, bound by paths below its object.
/// A view reaches a fixed piece with <c>Part&lt;T&gt;(path)</c> and a list row with <c>item.GetOrAdd&lt;T&gt;()</c>;
/// naming the row's template in a <c>Part</c> property as well lets the content build check it.
/// </summary>
public abstract class ViewPart : Component
{
    private NodeBinder Binder => field ??= new NodeBinder($"{GetType().Name} at {Owner.Path}", Owner);

    /// <inheritdoc cref="NodeBinder.Node"/>
    protected SceneObject Node(string path) => Binder.Node(path);

    /// <inheritdoc cref="NodeBinder.Bind"/>
    protected T Bind<T>(string path)
        where T : Component => Binder.Bind<T>(path);

    /// <inheritdoc cref="NodeBinder.Part"/>
    protected T Part<T>(string path)
        where T : ViewPart, new() => Binder.Part<T>(path);
}
