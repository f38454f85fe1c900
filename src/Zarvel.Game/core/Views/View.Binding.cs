namespace Zarvel.Game;

public abstract partial class View
{
    private NodeBinder Binder => field ??= new NodeBinder(ViewName, ViewRoot);

    /// <summary>Reads every bound property of a view class against a template, and lists what the template lacks.</summary>
    public static List<string> FindMissingNodes(Type viewClass, SceneObject template)
    {
        var view = (View)Activator.CreateInstance(viewClass)!;
        view.ViewRoot = template;
        return NodeBinder.FindMissingNodes(view);
    }

    /// <inheritdoc cref="NodeBinder.Node"/>
    protected SceneObject Node(string path) => Binder.Node(path);

    /// <inheritdoc cref="NodeBinder.Bind"/>
    protected T Bind<T>(string path)
        where T : Component => Binder.Bind<T>(path);

    /// <inheritdoc cref="NodeBinder.Part"/>
    protected T Part<T>(string path)
        where T : ViewPart, new() => Binder.Part<T>(path);
}
